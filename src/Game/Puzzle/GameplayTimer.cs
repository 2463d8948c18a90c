namespace Tavrin.Game.Puzzle;

public delegate void TimeSpanCallback(TimeSpan timeSpan);

/// <summary>A countdown in game time that any number of named reasons can hold. Its owner updates it once a frame.</summary>
public sealed class GameplayTimer
{
    /// <summary>The reason given when the level ends, and withdrawn by a revive.</summary>
    public const string DEFAULT_REASON = "default";

    private readonly Dictionary<string, int> pauseReasons = new(StringComparer.Ordinal);
    private TweenCase? adjustTweenCase;

    public event SimpleCallback? OnTimerFinished;

    public event SimpleCallback? OnPaused;

    public event SimpleCallback? OnResumed;

    /// <summary>Raised when the whole second changes, so that a read-out redraws only once a second.</summary>
    public event TimeSpanCallback? OnTimeSpanChanged;

    public float MaxTime { get; private set; }

    public float CurrentTime
    {
        get => (float)TimeLeft;
        private set => TimeLeft = value;
    }

    public TimeSpan CurrentTimeSpan { get; private set; }

    public bool IsActive { get; private set; }

    // In double: a float holding days is too coarse to take a frame off, and the countdown would stand still.
    private double TimeLeft
    {
        get;
        set
        {
            field = value;
            CurrentTimeSpan = TimeSpan.FromMilliseconds((long)Math.Round(value * 1000.0, MidpointRounding.AwayFromZero));
        }
    }

    public void SetMaxTime(float maxTime)
    {
        MaxTime = maxTime;
        CurrentTime = maxTime;
    }

    /// <summary>Runs from the full time, whatever reasons to pause are registered.</summary>
    public void Start()
    {
        IsActive = true;
        CurrentTime = MaxTime;
    }

    public void Reset()
    {
        IsActive = false;
        CurrentTime = MaxTime;
    }

    public void Update()
    {
        if (!IsActive)
            return;

        var shownSecond = CurrentTimeSpan.Seconds;
        TimeLeft = Math.Max(0, TimeLeft - Time.Delta);
        if (TimeLeft == 0)
        {
            IsActive = false;
            OnTimerFinished?.Invoke();
        }
        else if (CurrentTimeSpan.Seconds != shownSecond)
        {
            OnTimeSpanChanged?.Invoke(CurrentTimeSpan);
        }
    }

    /// <summary>A reason that is given twice must be withdrawn twice.</summary>
    public void Pause(string reason)
    {
        pauseReasons[reason] = pauseReasons.GetValueOrDefault(reason) + 1;
        FollowPauseReasons();
    }

    /// <summary>Withdrawing the last reason runs the countdown, even one that had finished: a revive relies on that.</summary>
    public void Resume(string reason)
    {
        if (!pauseReasons.Remove(reason, out var count))
            return;

        if (count > 1)
            pauseReasons[reason] = count - 1;
        FollowPauseReasons();
    }

    public void AdjustTime(float time) => TimeLeft += time;

    /// <summary>Lengthens the countdown gradually while it is held, and at once while it runs.</summary>
    public void AdjustTime(float time, float duration, Ease.Type easingType)
    {
        adjustTweenCase.CompleteActive();

        var added = 0f;
        adjustTweenCase = Tween.DoFloat(0, 1, duration, progress =>
        {
            Add(Math.Clamp(progress, 0, 1) * time - added);
            if (IsActive)
                adjustTweenCase.CompleteActive();
        }).SetEasing(easingType).OnComplete(() =>
        {
            if (time > added)
                Add(time - added);
        });

        void Add(float seconds)
        {
            added += seconds;
            MaxTime += seconds;
            TimeLeft += seconds;
            OnTimeSpanChanged?.Invoke(CurrentTimeSpan);
        }
    }

    private void FollowPauseReasons()
    {
        var shouldRun = pauseReasons.Count == 0;
        if (shouldRun == IsActive)
            return;

        IsActive = shouldRun;
        if (!shouldRun)
        {
            OnPaused?.Invoke();
            return;
        }

        adjustTweenCase.CompleteActive();
        OnResumed?.Invoke();
    }
}
