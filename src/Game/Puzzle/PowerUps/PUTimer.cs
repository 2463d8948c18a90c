using System.Globalization;

namespace Tavrin.Game.Puzzle.PowerUps;

/// <summary>How long a timed power-up still lasts, on game time.</summary>
public sealed class PUTimer(float duration, SimpleCallback onCompleted)
{
    private readonly TweenCase? delayTweenCase = Tween.DelayedCall(duration, onCompleted);

    public float StartTime { get; } = Time.Now;

    public bool IsActive { get; private set; } = true;

    /// <summary>From 0 at its start to 1 at its end.</summary>
    public float State => Math.Min(delayTweenCase?.State ?? 1, 1);

    public float SecondsLeft => duration - duration * State;

    public string Seconds => SecondsLeft.ToString("F0", CultureInfo.InvariantCulture);

    public void Pause() => delayTweenCase?.Pause();

    public void Resume() => delayTweenCase?.Resume();

    /// <summary>Ends it without its completion.</summary>
    public void Disable()
    {
        IsActive = false;
        delayTweenCase.KillActive();
    }

    public void OnCompleted(SimpleCallback callback)
    {
        if (delayTweenCase is { IsActive: true, IsCompleted: false })
            delayTweenCase.OnComplete(callback);
        else
            callback();
    }
}
