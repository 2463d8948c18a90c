namespace Tavrin.Engine.Modelling;

/// <summary>
/// A point of an <see cref="Outline"/>. Moving along <paramref name="Mitre"/> moves both its edges out by one unit.
/// </summary>
public readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal, Vector2 Mitre)
{
    /// <summary>A point where the outline curves smoothly.</summary>
    public OutlinePoint(Vector2 position, Vector2 normal) : this(position, normal, normal)
    {
    }

    public Vector2 Offset(float distance) => Position + Mitre * distance;
}

/// <summary>A shape seen from above, running counter-clockwise: its X is the world's X, and its Y the world's Z.</summary>
public sealed class Outline(IReadOnlyList<OutlinePoint> points, bool isClosed = true)
{
    public IReadOnlyList<OutlinePoint> Points => points;
    public bool IsClosed => isClosed;

    public static Outline Circle(float radius, int segments = 16) =>
        new([.. Enumerable.Range(0, segments).Select(i => OnCircle(radius, 360f * i / segments))]);

    /// <summary>An open piece of a circle, the angles in degrees from +X towards +Z.</summary>
    public static Outline Arc(float radius, float from, float to, int segments) =>
        new([.. Enumerable.Range(0, segments + 1).Select(i => OnCircle(radius, from + (to - from) * i / segments))], false);

    /// <summary>An open straight stretch; outwards is to its right.</summary>
    public static Outline Line(Vector2 from, Vector2 to) =>
        new([new(from, RightOf(from, to)), new(to, RightOf(from, to))], false);

    public static Outline Rectangle(float width, float depth, float radius = 0, int segments = 3)
    {
        float x = width / 2, y = depth / 2;
        return Polygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], radius, segments);
    }

    /// <summary>A star with one tip towards +Z.</summary>
    public static Outline Star(int tips, float outerRadius, float innerRadius, float rounding = 0, int segments = 2)
    {
        Vector2 Corner(int i) => Planar.Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius);
        return Polygon([.. Enumerable.Range(0, tips * 2).Select(Corner)], rounding, segments);
    }

    /// <summary>
    /// Straight edges through the corners, given either way round, each corner rounded as far as its edges allow.
    /// </summary>
    public static Outline Polygon(IReadOnlyList<Vector2> corners, float radius = 0, int segments = 3)
    {
        corners = CounterClockwise(corners);
        var points = new List<OutlinePoint>();
        for (var i = 0; i < corners.Count; i++)
            AddCorner(points, Around(corners, i - 1), corners[i], Around(corners, i + 1), radius, segments);
        return new Outline(points);
    }

    /// <summary>A curve given by many points, either way round, and shaded without creases.</summary>
    public static Outline Smooth(IReadOnlyList<Vector2> path)
    {
        var ring = CounterClockwise(path);
        return new([.. ring.Select((point, i) => new OutlinePoint(point, RightOf(Around(ring, i - 1), Around(ring, i + 1))))]);
    }

    /// <summary>The same shape with every edge moved outwards, or inwards by a negative distance.</summary>
    public Outline Grown(float distance) =>
        new([.. points.Select(point => point with { Position = point.Offset(distance) })], isClosed);

    private static void AddCorner(
        List<OutlinePoint> points, Vector2 before, Vector2 corner, Vector2 after, float radius, int segments)
    {
        var arriving = RightOf(before, corner);
        var leaving = RightOf(corner, after);
        var turn = MathF.Atan2(Planar.Cross(arriving, leaving), Vector2.Dot(arriving, leaving));
        var mitre = (arriving + leaving) / (1 + Vector2.Dot(arriving, leaving));
        if (radius <= 0 || MathF.Abs(turn) < 1e-3f)
        {
            // Twice, so that each edge keeps its own normal and the corner shades as a crease.
            points.Add(new OutlinePoint(corner, arriving, mitre));
            points.Add(new OutlinePoint(corner, leaving, mitre));
            return;
        }

        var room = MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)) / 2;
        var signedRadius = MathF.CopySign(MathF.Min(radius, room / MathF.Tan(MathF.Abs(turn) / 2)), turn);
        var center = corner - mitre * signedRadius;
        for (var step = 0; step <= segments; step++)
        {
            var normal = Vector2.TransformNormal(arriving, Matrix3x2.CreateRotation(turn * step / segments));
            points.Add(new OutlinePoint(center + normal * signedRadius, normal));
        }
    }

    private static OutlinePoint OnCircle(float radius, float degrees) =>
        new(Planar.Direction(degrees) * radius, Planar.Direction(degrees));

    private static Vector2 Around(IReadOnlyList<Vector2> ring, int i) => ring[(i + ring.Count) % ring.Count];

    private static Vector2 RightOf(Vector2 from, Vector2 to) => Planar.RightOf(to - from);

    private static IReadOnlyList<Vector2> CounterClockwise(IReadOnlyList<Vector2> ring) =>
        ring.Select((point, i) => Planar.Cross(point, ring[(i + 1) % ring.Count])).Sum() >= 0 ? ring : [.. ring.Reverse()];
}
