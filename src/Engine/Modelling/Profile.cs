namespace Tavrin.Engine.Modelling;

/// <summary>A point of a <see cref="Profile"/>: X is the way outwards, Y the height.</summary>
public readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, Color Tint);

/// <summary>
/// A cross-section to sweep round an <see cref="Outline"/> or spin on a lathe. Draw it with the solid on your left: up the
/// outside, then inwards over the top.
/// </summary>
public sealed class Profile
{
    private readonly List<ProfilePoint> points = [];
    private Vector2? pen;
    private Color penTint = Color.White;

    public IReadOnlyList<ProfilePoint> Points => points;

    /// <summary>A straight side whose upper edge is rounded off.</summary>
    public static Profile Bevelled(float height, float bevel, int segments = 2) =>
        bevel > 0
            ? new Profile().To(0, 0).To(0, height - bevel).Arc(-bevel, height - bevel, bevel, 0, 90, segments)
            : new Profile().To(0, 0).To(0, height);

    /// <summary>A curve through the points, shaded without creases.</summary>
    public static Profile Smooth(params ReadOnlySpan<Vector2> path)
    {
        var profile = new Profile();
        for (var i = 0; i < path.Length; i++)
            profile.Add(path[i], Planar.RightOf(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]), Color.White);
        return profile;
    }

    /// <summary>
    /// A flat stretch from the last point (the first call only sets the pen down), fading to the tint if one is given.
    /// </summary>
    public Profile To(float outwards, float height, Color? tint = null)
    {
        var target = new Vector2(outwards, height);
        if (pen is { } start && start != target)
        {
            var normal = Planar.RightOf(target - start);
            Add(start, normal, penTint);
            Add(target, normal, tint ?? penTint);
        }

        pen = target;
        penTint = tint ?? penTint;
        return this;
    }

    /// <summary>
    /// A piece of a circle round the given centre, in degrees from outwards (0) over upwards (90) to inwards (180).
    /// </summary>
    public Profile Arc(float outwards, float height, float radius, float from, float to, int segments, Color? tint = null)
    {
        var startTint = penTint;
        for (var step = 0; step <= segments; step++)
        {
            var share = (float)step / segments;
            var direction = Planar.Direction(float.Lerp(from, to, share));
            var normal = to >= from ? direction : -direction;
            Add(new Vector2(outwards, height) + direction * radius, normal, Color.Lerp(startTint, tint ?? startTint, share));
        }

        return this;
    }

    /// <summary>
    /// A point with a normal of your own, in degrees as for <see cref="Arc"/>: a curve's shading on few triangles.
    /// </summary>
    public Profile Through(float outwards, float height, float facing, Color? tint = null)
    {
        Add(new Vector2(outwards, height), Planar.Direction(facing), tint ?? penTint);
        return this;
    }

    private void Add(Vector2 position, Vector2 normal, Color tint)
    {
        var repeatsLast = points.Count > 0 && points[^1].Tint == tint
            && Vector2.Distance(points[^1].Position, position) + Vector2.Distance(points[^1].Normal, normal) < 1e-4f;
        if (!repeatsLast)
            points.Add(new ProfilePoint(position, normal, tint));
        pen = position;
        penTint = tint;
    }
}
