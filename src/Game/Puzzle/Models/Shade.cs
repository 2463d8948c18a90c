namespace Tavrin.Game.Puzzle.Models;

/// <summary>The light and shadow that the board's models have painted into their vertices.</summary>
public static class Shade
{
    /// <summary>Dark and blended by the vertices' alpha. It goes under every other blended surface.</summary>
    public static Material ShadowMaterial() =>
        new(Color.Hex(0x07051C)) { IsLit = false, Blending = Blending.Transparent, Order = -1 };

    /// <summary>A tint that darkens a material's colour, or above 1 lightens it.</summary>
    public static Color Of(float brightness) => new(brightness, brightness, brightness);

    /// <summary>
    /// The mesh a little lighter towards the lamp, at its top left, so that a wide flat top doesn't look printed.
    /// </summary>
    public static Mesh WithSheen(Mesh mesh)
    {
        const float Strength = 0.06f;
        var towardsLamp = new Vector3(-0.35f, 0, 0.65f) / mesh.Bounds.Extents;
        var colors = mesh.Colors.ToArray();
        for (var i = 0; i < colors.Length; i++)
            colors[i] *= Of(1 + Strength * Vector3.Dot(mesh.Vertices[i] - mesh.Bounds.Center, towardsLamp));
        return new Mesh([.. mesh.Vertices], [.. mesh.Normals], colors, [.. mesh.Indices]);
    }

    /// <summary>A tint that makes a shadow this strong.</summary>
    public static Color Shadow(float strength) => Color.White.WithAlpha(strength);
}
