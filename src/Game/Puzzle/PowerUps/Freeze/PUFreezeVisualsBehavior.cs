/*
 * Fades a frost image in when a freeze is used, and out once that power-up is no longer busy. The
 * static PUController.Used event starts it, and OnUpdate polls the running freeze for its end.
 * Both go through FadeTo, which ends the previous fade first, so that two tweens never pull at the
 * overlay's colour together.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Freeze;

/// <summary>The frost that creeps in from the edges of the screen for as long as a freeze lasts.</summary>
public sealed class PUFreezeVisualsBehavior(Image overlayImage, AudioClip? freezeSound) : Component
{
    private const float FADE_DURATION = 0.5f;

    /// <summary>
    /// Read before any fade changes the image's colour; its alpha is the strength that the frost
    /// returns to.
    /// </summary>
    private readonly Color defaultOverlayColor = overlayImage.Color;
    private PUBehavior? runningFreeze;
    private TweenCase? fadeTweenCase;

    public static RectNode Build() =>
        View.Box("Frost", View.Image("effects/frost_frame").Stretch().Inactive().Ref(out Image overlay))
            .Stretch().PassThrough().With(new PUFreezeVisualsBehavior(overlay, AudioClip.Named("freeze")));

    protected override void OnEnabled() => PUController.Used += OnPowerUpUsed;

    protected override void OnDisabled() => PUController.Used -= OnPowerUpUsed;

    // Watched instead of awaited, because a freeze that is cut short by the level's end never completes.
    protected override void OnUpdate()
    {
        // Null fails the pattern as a busy freeze does. Clearing the field below makes the
        // fade-out start once, not on every frame.
        if (runningFreeze is not { IsBusy: false })
            return;
        runningFreeze = null;
        FadeTo(defaultOverlayColor.WithAlpha(0), Ease.Type.SineIn).OnComplete(() => overlayImage.Node.SetActive(false));
    }

    protected override void OnDestroyed() => fadeTweenCase.KillActive();

    private void OnPowerUpUsed(PUType powerUpType)
    {
        if (powerUpType != PUType.FreezeTimer || PUController.GetPowerUpBehavior(powerUpType) is not { } freeze)
            return;
        // Used is raised after Activate, so the freeze has to be busy by now, or the next OnUpdate
        // would take it for finished.
        runningFreeze = freeze;
        if (freezeSound != null)
            AudioController.PlaySound(freezeSound);
        overlayImage.Node.SetActive(true);
        overlayImage.Color = defaultOverlayColor.WithAlpha(0);
        FadeTo(defaultOverlayColor, Ease.Type.SineOut);
    }

    private TweenCase FadeTo(Color color, Ease.Type easing)
    {
        // The old tween is ended without its completion, so a fade-out cut off by a new freeze
        // can't hide the fresh frost.
        fadeTweenCase.KillActive();
        return fadeTweenCase = overlayImage.DOColor(color, FADE_DURATION).SetEasing(easing);
    }
}
