namespace Tavrin.Game.Puzzle.Models;

/// <summary>The edge of a figure, seen from above, with the middle of its point (0, 0) at the origin.</summary>
public static class FigureOutline
{
    /// <summary>How far a block keeps from its cells' edges, so that neighbours of one colour read as two pieces.</summary>
    public const float GAP = 0.035f;

    private static readonly Vector2Int[] Sides = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    /// <summary>
    /// The figure's corners, counter-clockwise. A figure is one piece without holes, so one walk finds them all.
    /// </summary>
    public static List<Vector2> Corners(LevelFigure figure)
    {
        var edges = new Dictionary<Vector2, Vector2>();
        foreach (var cell in figure.FilledCells)
        {
            foreach (var side in Sides)
            {
                var along = new Vector2(-side.Y, side.X);
                if (!figure.IsFilled(cell.X + side.X, cell.Y + side.Y))
                    edges[new Vector2(cell.X, cell.Y) + (new Vector2(side.X, side.Y) - along) / 2] = along;
            }
        }

        var corners = new List<Vector2>();
        var point = edges.Keys.First();
        for (var step = 0; step < edges.Count; step++)
        {
            var along = edges[point];
            point += along;
            if (edges[point] != along)
                corners.Add(point);
        }

        return corners;
    }

    /// <summary>The outline of a block whose outer corners have this radius.</summary>
    public static Outline Rounded(LevelFigure figure, float radius, int segments = 4) =>
        Outline.Polygon(Corners(figure), radius + GAP, segments).Grown(-GAP);

    /// <summary>The outline of a block whose corners are cut off straight.</summary>
    public static Outline Chamfered(LevelFigure figure, float cut) =>
        Outline.Polygon([.. Rounded(figure, cut, segments: 1).Points.Select(point => point.Position)]);
}
