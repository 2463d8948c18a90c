namespace Tavrin.Engine.Modelling;

/// <summary>Geometry in the plane, for outlines and profiles.</summary>
public static class Planar
{
    private const float Tolerance = 1e-7f;

    /// <summary>The unit vector at an angle counter-clockwise from +X.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The unit vector to the right of a direction.</summary>
    public static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new Vector2(direction.Y, -direction.X));

    /// <summary>Positive when <paramref name="b"/> turns left from <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Cuts a counter-clockwise polygon, convex or not, into triangles of its points' indices.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var ring = Enumerable.Range(0, polygon.Count)
            .Where(i => Vector2.DistanceSquared(polygon[i], polygon[(i + 1) % polygon.Count]) > Tolerance * Tolerance * 1e4f)
            .ToList();
        while (ring.Count >= 3 && SmallestEar(polygon, ring) is >= 0 and var ear)
        {
            yield return Around(ring, ear);
            ring.RemoveAt(ear);
        }
    }

    // Taking the shortest cut first leaves compact triangles, which a rasteriser fills faster than long slivers.
    private static int SmallestEar(IReadOnlyList<Vector2> polygon, List<int> ring)
    {
        var best = -1;
        var shortest = float.MaxValue;
        for (var i = 0; i < ring.Count; i++)
        {
            var corners = Around(ring, i);
            var cut = Vector2.DistanceSquared(polygon[corners.A], polygon[corners.C]);
            if (cut < shortest && IsEar(polygon, ring, corners))
                (best, shortest) = (i, cut);
        }

        return best;
    }

    private static bool IsEar(IReadOnlyList<Vector2> polygon, List<int> ring, (int A, int B, int C) corners)
    {
        Vector2 a = polygon[corners.A], b = polygon[corners.B], c = polygon[corners.C];
        if (Cross(b - a, c - b) <= Tolerance)
            return false;

        foreach (var other in ring)
        {
            var p = polygon[other];
            if (other != corners.A && other != corners.B && other != corners.C
                && Cross(b - a, p - a) >= -Tolerance && Cross(c - b, p - b) >= -Tolerance && Cross(a - c, p - c) >= -Tolerance)
                return false;
        }

        return true;
    }

    private static (int A, int B, int C) Around(List<int> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
}
