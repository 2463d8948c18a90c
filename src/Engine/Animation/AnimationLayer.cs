namespace Tavrin.Engine.Animation;

/// <summary>One of an <see cref="Animator"/>'s players. It runs one clip at a time.</summary>
internal sealed class AnimationLayer(string name)
{
    private float time;
    private int nextEvent;
    private int starts;

    public string Name => name;
    public float Weight { get; set; } = 1;
    public AnimationClip? Clip { get; private set; }
    public bool IsPlaying { get; private set; }

    public void Start(AnimationClip clip)
    {
        Clip = clip;
        time = 0;
        nextEvent = 0;
        starts++;
        IsPlaying = true;
        clip.Pose(0, Weight);
    }

    public void Stop()
    {
        starts++;
        IsPlaying = false;
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        time += seconds;
        var ended = time >= clip.Duration;
        clip.Pose(ended && clip.Loops ? time % clip.Duration : MathF.Min(time, clip.Duration), Weight);
        IsPlaying = clip.Loops || !ended;

        // An event may start another clip, and what is left of this one then no longer counts.
        var run = starts;
        while (run == starts && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            clip.Events[nextEvent++].Raise();

        if (run == starts && ended && clip.Loops)
            (time, nextEvent) = (time % clip.Duration, 0);
    }
}
