namespace Tavrin.Game.Puzzle.Models;

/// <summary>A shape for each colour, for players who can't tell the colours apart. Each is about one unit across.</summary>
public static class Emblems
{
    private const int CURVE_POINTS = 30;

    private static readonly int EMBLEM_ID = ShaderProperty.Id("_Emblem");
    private static readonly Color Face = Color.Hex(0xFFFDF5);
    private static readonly Color Ink = Color.Hex(0x2A1F4F);

    /// <summary>Makes whatever wears the material show that colour's emblem. A copy of the material keeps the mark.</summary>
    public static void Mark(Material material, BlockColor color) => material.SetFloat(EMBLEM_ID, (int)color);

    public static BlockColor? MarkOf(Material? material) =>
        material != null && material.TryGet(EMBLEM_ID, out var mark) ? (BlockColor)(int)mark.X : null;

    /// <summary>A flat badge, pale with a dark edge, so that it shows on every colour.</summary>
    public static Mesh Badge(BlockColor color)
    {
        var outline = OutlineOf(color);
        return new MeshBuilder().Sweep(outline, new Profile().To(0.075f, 0, Ink).To(0, 0)).Fill(outline, 0.01f, Face).Build();
    }

    // No star and no arrow: those belong to effects and gates.
    private static Outline OutlineOf(BlockColor color) => color switch
    {
        BlockColor.Red => Curve(Heart),
        BlockColor.Orange => Shape(0.07f, (-.17f, -.48f), (.17f, -.48f), (.17f, -.17f), (.48f, -.17f), (.48f, .17f), (.17f, .17f),
            (.17f, .48f), (-.17f, .48f), (-.17f, .17f), (-.48f, .17f), (-.48f, -.17f), (-.17f, -.17f)),
        BlockColor.Yellow => Shape(
            0.025f, (-.2f, -.62f), (.46f, .17f), (.08f, .17f), (.22f, .62f), (-.46f, -.15f), (-.08f, -.15f)),
        BlockColor.LightGreen => Outline.Polygon(
            [.. Bow(new(-.42f, -.42f), new(.42f, .42f), .3f), .. Bow(new(.42f, .42f), new(-.42f, -.42f), .3f)]),
        BlockColor.DarkGreen => Outline.Rectangle(0.78f, 0.78f, 0.12f, 2),
        BlockColor.LightTurquoise => Outline.Circle(0.43f, 20),
        BlockColor.DarkTurquoise => Shape(0.06f, (-.46f, -.45f), (.46f, -.45f), (.1f, 0), (.46f, .45f), (-.46f, .45f), (-.1f, 0)),
        BlockColor.LightBlue => Outline.Polygon([new(0, 0.55f), .. Ring(new(0, -0.14f), 0.35f, 150, 390)]),
        BlockColor.Blue => Outline.Polygon([.. Ring(new(0.04f, 0), 0.48f, 75, 330), .. Ring(new(0.24f, 0.14f), 0.33f, 275, 125)]),
        BlockColor.Purple => Shape(0.05f, (0, -.6f), (.44f, 0), (0, .6f), (-.44f, 0)),
        _ => Outline.Polygon([.. Enumerable.Range(0, 5).SelectMany(petal => Petal(90 + 72 * petal))]),
    };

    private static Outline Shape(float rounding, params (float X, float Y)[] corners) =>
        Outline.Polygon([.. corners.Select(corner => new Vector2(corner.X, corner.Y))], rounding, 2);

    private static Outline Curve(Func<float, Vector2> pointAt) =>
        Outline.Smooth([.. Enumerable.Range(0, CURVE_POINTS).Select(i => pointAt(360f * i / CURVE_POINTS))]);

    private static Vector2 Heart(float angle)
    {
        float Wave(int n) => Planar.Direction(angle * n).X;
        var across = Planar.Direction(angle).Y;
        return new Vector2(16 * across * MathF.Abs(across), 2.5f + 13 * Wave(1) - 5 * Wave(2) - 2 * Wave(3) - Wave(4)) / 33;
    }

    private static IEnumerable<Vector2> Petal(float angle) =>
        Ring(Planar.Direction(angle) * 0.32f, 0.195f, angle - 105, angle + 105, segments: 6);

    private static IEnumerable<Vector2> Ring(Vector2 center, float radius, float from, float to, int segments = 10) =>
        Outline.Arc(radius, from, to, segments).Points.Select(point => center + point.Position);

    // An arch from one point up to, but without, the other.
    private static IEnumerable<Vector2> Bow(Vector2 from, Vector2 to, float height) =>
        Enumerable.Range(0, 8).Select(i => i / 8f)
            .Select(t => Vector2.Lerp(from, to, t) + Planar.RightOf(to - from) * height * 4 * t * (1 - t));
}
