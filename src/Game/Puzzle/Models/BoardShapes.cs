namespace Tavrin.Game.Puzzle.Models;

/// <summary>
/// The meshes of the board's pieces. A straight piece is one cell long, along Z. A corner fills half a cell each way and
/// joins a piece on its -X side to one on its +Z side.
/// </summary>
public static class BoardShapes
{
    public const float GATE_TOP = 0.9f;

    private const float RIM_TOP = 0.72f;
    private const float RIM_HALF_WIDTH = 0.25f;
    private const int CORNER_SEGMENTS = 7;

    // The strip of floor under the rim lies along its inner half, and the rim's shadow spreads from the strip's middle.
    private const float STRIP_HALF_WIDTH = 0.125f;
    private const float SHADOW_REACH = 0.42f;
    private const float SHADOW_HEIGHT = 0.01f;

    private static readonly Vector3 CornerPivot = new(-RIM_HALF_WIDTH, 0, RIM_HALF_WIDTH);

    /// <summary>What a slicer stretches of <see cref="Gate"/>: all but its rounded ends.</summary>
    public static Bounds GateMiddle => new(Vector3.Zero, new Vector3(4, 4, 0.4f));

    private static Outline Straight => Outline.Line(new Vector2(0, -0.5f), new Vector2(0, 0.5f));

    public static Mesh Wall() =>
        new MeshBuilder()
            .Sweep(Straight, RimProfile())
            // A core just inside, which closes the ends of a wall that stands alone.
            .At(0, 0.3f, 0).Tint(Shade.Of(0.8f)).Box(new Vector3(0.46f, 0.6f, 1))
            .Build();

    public static Mesh Corner() =>
        new MeshBuilder().At(CornerPivot).Sweep(Outline.Arc(RIM_HALF_WIDTH, -90, 0, CORNER_SEGMENTS), RimProfile()).Build();

    /// <summary>A sleeve over the rim, a little wider and taller than it.</summary>
    public static Mesh Gate() =>
        new MeshBuilder().Extrude(Outline.Rectangle(0.54f, 1, 0.14f, 4), BlockShapes.Side(GATE_TOP, 0.11f, 3)).Build();

    /// <summary>It points along Z.</summary>
    public static Mesh GateArrow()
    {
        var arrow = Outline.Polygon([new(-0.26f, -0.13f), new(0.26f, -0.13f), new(0, 0.18f)], 0.045f);
        return new MeshBuilder().Extrude(arrow, 0.06f, 0.03f, 1).Build();
    }

    /// <summary>A bolted-down bollard in the rim's own material, so it never passes for a block.</summary>
    public static Mesh Obstacle()
    {
        var builder = new MeshBuilder().Extrude(Outline.Rectangle(0.94f, 0.94f, 0.2f), BlockShapes.Side(RIM_TOP, 0.14f, 3));

        var bolt = new Profile().Through(0, 0, 10, Shade.Of(0.9f)).Through(-0.06f, 0.08f, 90, Shade.Of(1.15f));
        builder.At(0, RIM_TOP, 0).Extrude(Outline.Circle(0.28f), bolt);
        foreach (var angle in (float[])[45, -45])
            builder.At(new Vector3(0, RIM_TOP + 0.085f, 0), new Vector3(0, angle, 0))
                .Fill(Outline.Rectangle(0.34f, 0.08f, 0.04f, 2), 0, Shade.Of(0.55f));
        return builder.Build();
    }

    public static Mesh ObstacleShadow()
    {
        var fade = new Profile().To(0.16f, 0, Shade.Shadow(0)).To(-0.12f, 0, Shade.Shadow(0.7f));
        return new MeshBuilder().At(0.04f, SHADOW_HEIGHT, -0.05f).Sweep(Outline.Rectangle(0.96f, 0.96f, 0.25f, 2), fade).Build();
    }

    /// <summary>A softly rounded pad in a darker groove. Nothing overlaps, so each pixel of the floor is drawn once.</summary>
    public static Mesh FloorTile()
    {
        var pad = Outline.Rectangle(0.93f, 0.93f, 0.12f, 3);
        var builder = new MeshBuilder().Fill(pad).Tint(Shade.Of(0.72f));
        var first = builder.VertexCount;
        foreach (var point in pad.Points)
        {
            builder.Vertex(new Vector3(point.Position.X, 0, point.Position.Y), Vector3.UnitY);
            builder.Vertex(new Vector3(MathF.Sign(point.Position.X), 0, MathF.Sign(point.Position.Y)) / 2, Vector3.UnitY);
        }

        for (var i = 0; i < pad.Points.Count; i++)
        {
            int here = first + 2 * i, next = first + 2 * ((i + 1) % pad.Points.Count);
            builder.Quad(here, here + 1, next + 1, next);
        }

        return builder.Build();
    }

    public static Mesh FloorStrip() => Groove(Outline.Rectangle(2 * STRIP_HALF_WIDTH, 1));

    /// <summary>Inside the bend of an outer corner.</summary>
    public static Mesh ConvexFloor() =>
        new MeshBuilder().At(CornerPivot / 2).Append(Groove(Outline.Rectangle(RIM_HALF_WIDTH, RIM_HALF_WIDTH))).Build();

    /// <summary>Fills the floor where an inner corner is rounded off.</summary>
    public static Mesh ConcaveFloor() => Groove(Outline.Rectangle(2 * RIM_HALF_WIDTH, 2 * RIM_HALF_WIDTH));

    /// <summary>
    /// A strip can't tell on which side the floor is, so this fades both ways; the outer side stays under the rim.
    /// </summary>
    public static Mesh StripShadow() =>
        new MeshBuilder().At(0, SHADOW_HEIGHT, 0).Sweep(Straight, RimShadow().To(-SHADOW_REACH, 0, Shade.Shadow(0))).Build();

    public static Mesh ConcaveShadow() =>
        new MeshBuilder().At(CornerPivot with { Y = SHADOW_HEIGHT })
            .Sweep(Outline.Arc(RIM_HALF_WIDTH + STRIP_HALF_WIDTH, -90, 0, CORNER_SEGMENTS), RimShadow())
            .Build();

    private static Profile RimShadow() => new Profile().To(SHADOW_REACH, 0, Shade.Shadow(0)).To(0, 0, Shade.Shadow(0.7f));

    private static Mesh Groove(Outline outline) => new MeshBuilder().Fill(outline, 0, Shade.Of(0.72f)).Build();

    private static Profile RimProfile()
    {
        const float Bevel = 0.17f;
        const float Shoulder = RIM_TOP - Bevel;
        return new Profile()
            .To(RIM_HALF_WIDTH, 0, Shade.Of(0.6f))
            .To(RIM_HALF_WIDTH, Shoulder, Color.White)
            .Arc(RIM_HALF_WIDTH - Bevel, Shoulder, Bevel, 0, 90, 3)
            .Arc(Bevel - RIM_HALF_WIDTH, Shoulder, Bevel, 90, 180, 3)
            .To(-RIM_HALF_WIDTH, 0, Shade.Of(0.6f));
    }
}
