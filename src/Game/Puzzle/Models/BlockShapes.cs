namespace Tavrin.Game.Puzzle.Models;

/// <summary>The solid that each skin makes of a figure. None rises above <see cref="GameConsts.BLOCK_HEIGHT"/>.</summary>
public static class BlockShapes
{
    /// <summary>The height of a tile's flat top, where its emblems lie.</summary>
    public const float TILE_TOP = 0.9f;

    private const float BRICK_TOP = 0.82f;

    /// <summary>A toy brick with one wide stud on each cell.</summary>
    public static Mesh Brick(LevelFigure figure)
    {
        var builder = new MeshBuilder().Extrude(FigureOutline.Rounded(figure, 0.16f, 3), Side(BRICK_TOP, 0.11f, 3));
        foreach (var cell in figure.FilledCells)
            AddStud(builder, cell.ToWorld() with { Y = BRICK_TOP });
        return builder.Build();
    }

    /// <summary>A smooth tile with a raised lip round a sunken face.</summary>
    public static Mesh Tile(LevelFigure figure)
    {
        const float Lip = TILE_TOP + 0.04f;
        var profile = Side(Lip, 0.08f, 2)
            .Through(-0.115f, Lip, 100)
            .Through(-0.16f, TILE_TOP, 140, Shade.Of(0.8f))
            .Through(-0.2f, TILE_TOP, 90, Shade.Of(0.93f));
        return new MeshBuilder().Extrude(FigureOutline.Rounded(figure, 0.22f), profile).Build();
    }

    /// <summary>A cut stone: flat facets all round, and a shallow point on each cell.</summary>
    public static Mesh Gem(LevelFigure figure)
    {
        const float Table = 0.88f;
        var profile = new Profile()
            .To(0, 0, Shade.Of(0.7f))
            .To(0, 0.58f, Shade.Of(0.9f))
            .To(-0.09f, 0.76f, Shade.Of(0.95f))
            .To(-0.2f, Table, Shade.Of(1.1f));
        var builder = new MeshBuilder().Extrude(FigureOutline.Chamfered(figure, 0.2f), profile);

        var point = Outline.Polygon([new(0.25f, 0), new(0, 0.25f), new(-0.25f, 0), new(0, -0.25f)]);
        var facets = new Profile().To(0, 0, Shade.Of(1.05f)).To(-0.25f / MathF.Sqrt(2), 0.09f, Shade.Of(1.3f));
        foreach (var cell in figure.FilledCells)
            builder.At(cell.ToWorld() with { Y = Table }).Sweep(point, facets);
        return builder.Build();
    }

    /// <summary>A plump sweet, with a few bubbles caught under its skin.</summary>
    public static Mesh Jelly(LevelFigure figure)
    {
        const float Top = 0.93f;
        const float Bulge = 0.33f;
        var profile = new Profile()
            .To(0, 0, Shade.Of(0.85f))
            .To(0, Top - Bulge, Shade.Of(0.85f))
            .Arc(-Bulge, Top - Bulge, Bulge, 0, 90, 5, Shade.Of(1.04f));
        var builder = new MeshBuilder().Extrude(FigureOutline.Rounded(figure, 0.35f, 5), profile).Tint(Shade.Of(1.15f));

        foreach (var cell in figure.FilledCells)
        {
            // The golden angle scatters them without ever lining up, and the same way each time.
            var way = Planar.Direction(137.5f * (1 + cell.X + 3 * cell.Y));
            AddBubble(builder, cell.ToWorld() + new Vector3(way.X * 0.1f, Top, way.Y * 0.1f), 0.085f);
            AddBubble(builder, cell.ToWorld() + new Vector3(way.X * -0.13f, Top, way.Y * -0.13f), 0.045f);
        }

        return builder.Build();
    }

    /// <summary>The soft edge of the shadow that a block throws on the floor. Its middle is under the block, so it has none.</summary>
    public static Mesh ContactShadow(LevelFigure figure)
    {
        var fade = new Profile().To(0.14f, 0, Shade.Shadow(0)).To(-0.14f, 0, Shade.Shadow(0.75f));
        return new MeshBuilder().At(0.05f, 0.02f, -0.07f).Sweep(FigureOutline.Rounded(figure, 0.25f, 2), fade).Build();
    }

    // Darker at the foot, where the floor and the neighbours keep the light away.
    private static Profile Side(float height, float bevel, int segments) =>
        new Profile().To(0, 0, Shade.Of(0.72f)).To(0, height - bevel, Color.White).Arc(-bevel, height - bevel, bevel, 0, 90, segments);

    private static void AddStud(MeshBuilder builder, Vector3 foot)
    {
        const float Radius = 0.235f;
        const float Height = 0.14f;
        const int Segments = 14;

        var shadow = new Profile().To(Radius + 0.055f, 0, Color.White).To(Radius - 0.06f, 0, Shade.Of(0.66f));
        builder.At(foot + new Vector3(0.025f, 0.004f, -0.04f)).Lathe(shadow, Segments);

        var side = new Profile()
            .Through(0, 0, 0, Shade.Of(0.95f))
            .Through(-0.005f, Height - 0.04f, 20, Color.White)
            .Through(-0.055f, Height, 90, Shade.Of(1.06f));
        builder.At(foot).Extrude(Outline.Circle(Radius, Segments), side);
    }

    private static void AddBubble(MeshBuilder builder, Vector3 center, float radius) =>
        builder.At(center).Lathe(new Profile().Through(radius, 0, 35).Through(0, radius / 2, 90), 10);
}
