namespace Tavrin.Engine.Sound;

/// <summary>
/// Plays one clip at a time. It keeps its own time on the host's real-time clock, so it behaves the same whether or not
/// anything can be heard, and whatever the time scale.
/// </summary>
[StaticUnload]
public sealed class AudioSource : Component
{
    private static readonly List<AudioSource> Sources = [];

    private double secondsPlayed;
    private double countedUntil;

    /// <summary>Raised as a source starts its clip.</summary>
    public static event Action<AudioSource>? Started;

    /// <summary>The enabled sources, playing or not.</summary>
    public static IReadOnlyList<AudioSource> All => Sources;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>0 is heard alike from anywhere; 1 fades and pans with where the node is.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 30;

    /// <summary>The angle a placed sound fills, in degrees: at 0 it comes from one point, at 180 from both sides alike.</summary>
    public float Spread { get; set; }

    /// <summary>A placed sound's loudness, over its distance as a share of <see cref="MaxDistance"/>.</summary>
    public Curve Rolloff { get; set; } = Curve.Linear(0, 1, 1, 0);

    public bool IsPlaying { get; private set; }

    /// <summary>The clip was cut off, as opposed to still playing or having run to its end.</summary>
    public bool WasStopped { get; private set; }

    /// <summary>Counts the starts, so that a restart can be told from playing on.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The loudness in the left (X) and the right (Y) speaker.</summary>
    public Vector2 Gains
    {
        get
        {
            if (SpatialBlend <= 0 || AudioListener.Current is not { } listener)
                return new Vector2(Volume);

            var offset = Node.Position - listener.Node.Position;
            float pan = Vector3.Dot(offset.Normalized(), listener.Node.Right) * (1 - Spread / 180);
            var placed =
                Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * Rolloff.Evaluate(offset.Length() / MaxDistance);
            return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * Volume;
        }
    }

    public static void UnloadStatic()
    {
        Sources.Clear();
        Started = null;
    }

    /// <summary>Starts the clip from its beginning. A source that is disabled or has no clip stays silent.</summary>
    public void Play()
    {
        IsPlaying = IsActiveAndEnabled && Clip != null;
        WasStopped = !IsPlaying;
        PlayCount++;
        (secondsPlayed, countedUntil) = (0, Time.PreciseRealtime);
        if (IsPlaying)
            Started?.Invoke(this);
    }

    public void Stop() => (IsPlaying, WasStopped) = (false, true);

    protected override void OnEnabled()
    {
        Sources.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        secondsPlayed += (Time.PreciseRealtime - countedUntil) * Pitch;
        countedUntil = Time.PreciseRealtime;
        IsPlaying = Clip != null && (Loops || secondsPlayed < Clip.Length);
    }

    protected override void OnDisabled()
    {
        Sources.Remove(this);
        Stop();
    }
}
