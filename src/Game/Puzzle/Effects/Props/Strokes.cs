namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>Flat pen lines, for numerals, cracks and stripes.</summary>
public static class Strokes
{
    /// <summary>A line with round ends along a gently bending path. It leaves the builder placed at the origin.</summary>
    public static MeshBuilder Stroke(this MeshBuilder builder, IReadOnlyList<Vector2> path, float height, float halfWidth)
    {
        foreach (var end in (Vector2[])[path[0], path[^1]])
            builder.At(end.X, height, end.Y).Fill(Outline.Circle(halfWidth, 10));

        var first = builder.At(0, height, 0).VertexCount;
        for (var i = 0; i < path.Count; i++)
        {
            var across = Planar.RightOf(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]) * halfWidth;
            foreach (var edge in (Vector2[])[path[i] - across, path[i] + across])
                builder.Vertex(new Vector3(edge.X, 0, edge.Y), Vector3.UnitY);
        }

        for (var corner = first; corner + 3 < builder.VertexCount; corner += 2)
            builder.Quad(corner, corner + 1, corner + 3, corner + 2);
        return builder.At(Vector3.Zero);
    }
}
