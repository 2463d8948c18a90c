namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>The colours and surfaces that the mechanics' models share. Each model has its colours in its vertices.</summary>
public static class Paint
{
    /// <summary>The height at which a model clears the blocks of every skin, studs and cores included.</summary>
    public const float ABOVE_BLOCKS = GameConsts.BLOCK_HEIGHT + 0.06f;

    /// <summary>The width of the dark edge that keeps a model readable on a block of its own colour.</summary>
    public const float INK_WIDTH = 0.035f;

    public static readonly Color Ink = Color.Hex(0x1D1538);
    public static readonly Color Steel = Color.Hex(0xDDE3F2);
    public static readonly Color Iron = Color.Hex(0x565A7C);

    public static readonly Material Glossy = new(Color.White) { Gloss = 1.1f };
    public static readonly Material Flat = new(Color.White) { IsLit = false };

    /// <summary>A bevelled plate with a dark edge, closed on both faces.</summary>
    public static MeshBuilder InkedSlab(this MeshBuilder builder, Outline outline, Color color, float thickness, float bevel) =>
        builder.Tint(Ink).Slab(outline.Grown(INK_WIDTH), thickness / 4).Tint(color).Slab(outline, thickness, bevel);

    /// <summary>A flat-lying ring with a dark edge.</summary>
    public static MeshBuilder InkedRing(this MeshBuilder builder, float radius, float wireRadius, Color color)
    {
        var reach = wireRadius + INK_WIDTH;
        return builder.Tint(Ink).Lathe(new Profile().To(radius + reach, 0).To(radius - reach, 0))
            .Tint(color).Torus(radius, wireRadius);
    }

    /// <summary>A node that draws one of the painted models.</summary>
    public static SceneNode Model(string name, Mesh mesh, Vector3 position = default) =>
        new SceneNode(name) { LocalPosition = position }.With(new MeshRenderer(mesh, Glossy));

    public static Vector3 Up(float height) => new(0, height, 0);

    public static Vector3 Yaw(float degrees) => new(0, degrees, 0);
}
