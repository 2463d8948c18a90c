/*
 * Builds the inner mesh of a layered block by extruding a side profile along a shrunken outline of
 * the figure. Edge supplies the outline and Seam the lowest part of the profile, which the skins
 * then carry up to their own top. The solids start at FOOT, not at the floor.
 */
namespace Tavrin.Game.Puzzle.Models;

/// <summary>
/// The smaller solid that each skin sets into a layered block. Lifted into place, it just covers the studs of the shell.
/// </summary>
public static class CoreShapes
{
    public const float TOP = 0.79f;

    private const float FOOT = 0.6f;
    private const float INSET = 0.24f;

    public static Mesh Brick(LevelFigure figure)
    {
        var builder = Rounded(figure, 0.14f, 0.05f);
        var stud = new Profile()
            .Through(0.175f, 0, 60, Shade.Of(0.7f)).Through(0.15f, 0.01f, 10, Shade.Of(0.85f))
            .Through(0.12f, 0.05f, 75, Shade.Of(1.05f)).Through(0, 0.05f, 90);
        // Rounded ends at TOP here, so studs placed at any other height would float or sink.
        foreach (var cell in figure.FilledCells)
            builder.At(cell.ToWorld() with { Y = TOP }).Lathe(stud, 14);
        return builder.Build();
    }

    public static Mesh Tile(LevelFigure figure) => Rounded(figure, 0.12f, 0.04f).Build();

    public static Mesh Gem(LevelFigure figure)
    {
        // Seam ends at 0.70 and this goes on from 0.71, so the profile keeps rising.
        var facets = Seam().To(0, TOP - 0.08f, Shade.Of(0.85f)).To(-0.07f, TOP + 0.04f, Color.White);
        var corners = Edge(figure, 0.09f, segments: 1).Points.Select(point => point.Position);
        return new MeshBuilder().Extrude(Outline.Polygon([.. corners]), facets.To(-0.071f, TOP + 0.04f, Shade.Of(1.08f))).Build();
    }

    public static Mesh Jelly(LevelFigure figure) => Rounded(figure, 0.22f, 0.1f, TOP + 0.04f).Build();

    private static MeshBuilder Rounded(LevelFigure figure, float radius, float bevel, float top = TOP) =>
        new MeshBuilder().Extrude(
            Edge(figure, radius, segments: 4),
            Seam().To(0, top - bevel, Shade.Of(0.85f)).Arc(-bevel, top - bevel, bevel, 0, 90, 3, Color.White));

    /// <summary>
    /// Rounding by radius + INSET first leaves outer corners at radius once shrunk: 0.14 + 0.24 =
    /// 0.38, less 0.24 is 0.14 again.
    /// </summary>
    private static Outline Edge(LevelFigure figure, float radius, int segments) =>
        Outline.Polygon(FigureOutline.Corners(figure), radius + INSET, segments).Grown(-INSET);

    // A dark line round the foot, which parts two similar colours.
    private static Profile Seam() => new Profile().To(0.028f, FOOT, Shade.Of(0.3f)).To(0.028f, TOP - 0.1f).To(0, TOP - 0.09f);
}
