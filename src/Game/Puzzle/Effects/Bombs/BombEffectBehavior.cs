namespace Tavrin.Game.Puzzle.Effects.Bombs;

/// <summary>The block has a countdown of its own. If that ends before the block has left, the level is lost.</summary>
public sealed class BombEffectBehavior(SceneNode model, Counter timerText, ParticleSystem explosionEffect) : BlockEffectBehavior
{
    private const int ALARM_SECONDS = 10;
    private const float GAME_OVER_DELAY = 0.35f;
    private const float THROB = 0.16f;

    private readonly float offsetY = 0.1f;
    private GameplayTimer? timer;

    public AudioClip? ExplosionSound { get; init; }

    public AudioClip? TickSound { get; init; }

    /// <summary>Burns while the countdown runs.</summary>
    public ParticleSystem? Fuse { get; init; }

    public override int EffectSortingOrder => 2;

    public override SceneNode? Icon => model.Parent;

    private int SecondsLeft => WholeSeconds(timer?.CurrentTimeSpan ?? default);

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        PlaceOn(blockBehavior.Figure.GetHorizontalCenterBounds(), offsetY);
        timer = new GameplayTimer();
        timer.SetMaxTime(EffectData.BombDuration);
        timer.OnTimeSpanChanged += UpdateTimerText;
        timer.OnTimerFinished += OnTimerFinished;
        timerText.Show(EffectData.BombDuration);
        blockBehavior.Node.Add(new Clockwork(this));
        if (GameController.IsGameActivated)
            timer.Start();
    }

    public override void OnGameStarted() => timer?.Start();

    public override void OnGameEnded() => timer?.Pause(GameplayTimer.DEFAULT_REASON);

    public override void OnRevived() => timer?.Resume(GameplayTimer.DEFAULT_REASON);

    // Not at the gate's consent: a colour layer can still keep the block on the board after that.
    public override void OnBlockCollected() => DisableEffect();

    public override void OnDisabled(LevelBlockBehavior blockBehavior)
    {
        timer?.Pause(GameplayTimer.DEFAULT_REASON);
        timer = null;
    }

    public override bool CanBeReapplied() => false;

    public override BlockEffectData GetCurrentEffectData() => EffectData with { BombDuration = SecondsLeft };

    public void UpdateTimerText(TimeSpan remaining)
    {
        var seconds = WholeSeconds(remaining);
        timerText.Show(seconds);
        if (seconds >= ALARM_SECONDS)
            return;

        timerText.Color = Palette.Gold;
        AudioController.PlaySound(TickSound);
    }

    public void OnTimerFinished()
    {
        explosionEffect.PlayDetached();
        AudioController.PlaySound(ExplosionSound);
        Haptic.Play(Haptic.HAPTIC_HARD);
        GameController.GameOver(allowRevive: true, GAME_OVER_DELAY);
        DisableEffect();
    }

    protected override void OnUpdate()
    {
        var isBurning = timer is { IsActive: true };
        if (isBurning && Fuse is { IsEmitting: false })
            Fuse.Play();
        else if (!isBurning && Fuse is { IsEmitting: true })
            Fuse.Stop();

        // In the last seconds it swells at each tick.
        var beat = isBurning && timer?.CurrentTime is < ALARM_SECONDS and var time ? time % 1 : 0;
        model.LocalScale = new Vector3(1 + THROB * beat * beat * beat);
    }

    private static int WholeSeconds(TimeSpan span) => span.Minutes * 60 + span.Seconds;

    /// <summary>Runs the countdown from the block's own node, since ice hides the bomb's without defusing it.</summary>
    private sealed class Clockwork(BombEffectBehavior bomb) : Component
    {
        protected override void OnUpdate() => bomb.timer?.Update();
    }
}
