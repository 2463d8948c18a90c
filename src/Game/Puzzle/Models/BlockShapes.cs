namespace Tavrin.Game.Puzzle.Models;

/// <summary>The solid that each skin makes of a figure. None rises above <see cref="GameConsts.BLOCK_HEIGHT"/>.</summary>
public static class BlockShapes
{
    /// <summary>The height of a tile's flat top, where its emblems lie.</summary>
    public const float TILE_TOP = 0.9f;

    /// <summary>The height of the lip round a tile's top, over which an emblem moved off the middle of its cell lies.</summary>
    public const float LIP_TOP = TILE_TOP + 0.04f;

    private const float BRICK_TOP = 0.82f;

    /// <summary>A toy brick with one wide stud on each cell.</summary>
    public static Mesh Brick(LevelFigure figure)
    {
        var builder = new MeshBuilder().Extrude(FigureOutline.Rounded(figure, 0.18f), Side(BRICK_TOP, 0.14f, 3));
        foreach (var cell in figure.FilledCells)
            AddStud(builder, cell.ToWorld() with { Y = BRICK_TOP });
        return builder.Build();
    }

    /// <summary>A smooth tile with a raised lip round a sunken face.</summary>
    public static Mesh Tile(LevelFigure figure)
    {
        var profile = Side(LIP_TOP, 0.08f, 2)
            .Through(-0.115f, LIP_TOP, 100)
            .Through(-0.16f, TILE_TOP, 140, Shade.Of(0.8f))
            .Through(-0.2f, TILE_TOP, 90, Shade.Of(0.98f));
        return new MeshBuilder().Extrude(FigureOutline.Rounded(figure, 0.22f), profile).Build();
    }

    /// <summary>A cut stone: flat facets all round, and a raised crown on each cell.</summary>
    public static Mesh Gem(LevelFigure figure)
    {
        const float Table = 0.84f;
        var profile = new Profile()
            .To(0, 0, Shade.Of(0.62f))
            .To(0, 0.62f, Shade.Of(0.85f))
            .To(-0.15f, Table, Color.White);
        var builder = new MeshBuilder()
            .Extrude(FigureOutline.Chamfered(figure, 0.15f), profile.To(-0.151f, Table, Shade.Of(0.94f)));

        var girdle = Outline.Polygon([.. Outline.Rectangle(0.6f, 0.6f, 0.14f, 1).Points.Select(point => point.Position)]);
        var crown = new Profile().To(0, 0, Shade.Of(0.95f)).To(-0.15f, 0.14f, Shade.Of(1.12f));
        foreach (var cell in figure.FilledCells)
            builder.At(cell.ToWorld() with { Y = Table }).Extrude(girdle, crown);
        return builder.Build();
    }

    /// <summary>A plump sweet, with a few bubbles caught under its skin.</summary>
    public static Mesh Jelly(LevelFigure figure)
    {
        const float Top = 0.93f;
        const float Bulge = 0.3f;
        var profile = new Profile()
            .To(0, 0, Shade.Of(0.6f))
            .To(0, Top - Bulge, Shade.Of(0.72f))
            .Arc(-Bulge, Top - Bulge, Bulge, 0, 90, 4, Color.White);
        var builder = new MeshBuilder().Extrude(FigureOutline.Rounded(figure, 0.31f), profile).Tint(Shade.Of(1.1f));

        foreach (var cell in figure.FilledCells)
        {
            // The golden angle scatters them without ever lining up, and the same way each time.
            var way = Planar.Direction(137.5f * (1 + cell.X + 3 * cell.Y));
            AddBubble(builder, cell.ToWorld() + new Vector3(way.X * 0.07f, Top, way.Y * 0.07f), 0.115f);
            AddBubble(builder, cell.ToWorld() + new Vector3(way.X * -0.15f, Top, way.Y * -0.15f), 0.06f);
        }

        return builder.Build();
    }

    /// <summary>
    /// The soft edge of the shadow that a block throws on the floor. Its middle is under the block, so it has none.
    /// </summary>
    public static Mesh ContactShadow(LevelFigure figure)
    {
        var fade = new Profile().To(0.14f, 0, Shade.Shadow(0)).To(-0.14f, 0, Shade.Shadow(0.75f));
        return new MeshBuilder().At(0.05f, 0.02f, -0.07f).Sweep(FigureOutline.Rounded(figure, 0.25f, 2), fade).Build();
    }

    /// <summary>A bevelled side, darker towards the foot, where the floor and the neighbours keep the light away.</summary>
    public static Profile Side(float height, float bevel, int segments) =>
        new Profile()
            .To(0, 0, Shade.Of(0.66f))
            .To(0, height - bevel, Shade.Of(0.84f))
            .Arc(-bevel, height - bevel, bevel, 0, 90, segments, Color.White);

    private static void AddStud(MeshBuilder builder, Vector3 foot)
    {
        const float Radius = 0.255f;
        const float Height = 0.15f;

        // Only the half that the stud doesn't hide.
        var shadow = new Profile().To(0.05f, 0, Color.White).To(-0.09f, 0, Shade.Of(0.62f));
        builder.At(foot + new Vector3(0.035f, 0.004f, -0.05f)).Sweep(Outline.Arc(Radius, -175, 65, 10), shadow);

        // The top is flat, but shaded as a low dome.
        var stud = new Profile()
            .Through(Radius, 0, 0, Shade.Of(0.85f))
            .Through(Radius - 0.008f, Height - 0.04f, 25, Color.White)
            .Through(Radius - 0.06f, Height, 79, Shade.Of(1.04f))
            .Through(0, Height, 90);
        builder.At(foot).Lathe(stud, 20);
    }

    private static void AddBubble(MeshBuilder builder, Vector3 center, float radius) =>
        builder.At(center).Lathe(new Profile().Through(radius, 0, 30).Through(0, radius / 2, 90), 10);
}
