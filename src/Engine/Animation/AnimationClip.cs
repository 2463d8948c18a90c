namespace Tavrin.Engine.Animation;

/// <summary>
/// A named motion for an <see cref="Animator"/>: curves over seconds that each drive one value, and events along the way.
/// <c>new AnimationClip("Hit", 0.6f).Drive(swing, angle => head.LocalEulerAngles = new(angle, 0, 0)).AtEnd(OnHitEnded)</c>
/// </summary>
public sealed class AnimationClip(string name, float duration)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action Raise)> events = [];

    public string Name => name;
    public int Id { get; } = Animator.Id(name);
    public float Duration { get; } = duration > 0 ? duration : throw new ArgumentOutOfRangeException(nameof(duration));
    public bool Loops { get; init; }

    internal List<(float Time, Action Raise)> Events => events;

    /// <summary>Sets a value from a curve. On a layer of less than full weight the value keeps nearer to its rest.</summary>
    public AnimationClip Drive(Curve curve, Action<float> apply, float rest = 0) => Drive(curve.Evaluate, apply, rest);

    /// <summary>The same with any function of the clip's time in seconds.</summary>
    public AnimationClip Drive(Func<float, float> valueAt, Action<float> apply, float rest = 0)
    {
        tracks.Add(new Track(valueAt, apply, rest));
        return this;
    }

    /// <summary>An event, raised each time the clip passes that second.</summary>
    public AnimationClip At(float time, Action raise)
    {
        time = Math.Clamp(time, 0, Duration);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    public AnimationClip AtEnd(Action raise) => At(Duration, raise);

    internal void Pose(float time, float weight)
    {
        foreach (var track in tracks)
            track.Apply(float.Lerp(track.Rest, track.ValueAt(time), weight));
    }

    private readonly record struct Track(Func<float, float> ValueAt, Action<float> Apply, float Rest);
}
