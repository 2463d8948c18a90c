namespace Tavrin.Game.Puzzle.Models;

/// <summary>The light and shadow that the board's models have painted into their vertices.</summary>
public static class Shade
{
    /// <summary>Dark and blended by the vertices' alpha. It goes under every other blended surface.</summary>
    public static Material ShadowMaterial() => new(Color.Hex(0x07051C)) { IsLit = false, Blending = Blending.Transparent, Order = -1 };

    /// <summary>A tint that darkens a material's colour, or above 1 lightens it.</summary>
    public static Color Of(float brightness) => new(brightness, brightness, brightness);

    /// <summary>A tint that makes a shadow this strong.</summary>
    public static Color Shadow(float strength) => Color.White.WithAlpha(strength);
}
