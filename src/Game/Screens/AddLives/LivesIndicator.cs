/*
 * Shows the player's lives and follows LivesSystem through its StatusChanged event while enabled.
 * OnStatusChanged redraws everything from the status it is given, so it can be called at any time.
 * Show and Hide fade the whole pill through one shared tween.
 */
using Tavrin.Game.Progression.Lives;

namespace Tavrin.Game.Screens.AddLives;

/// <summary>The heart with the count of lives, the time to the next one, and a way to get more.</summary>
public sealed partial class LivesIndicator : Component
{
    private const float FadeSeconds = 0.3f;

    private TweenCase? canvasGroupTweenCase;
    private bool addButonEnabled;

    public void Show()
    {
        canvasGroup.Alpha = 0;
        FadeTo(1);
    }

    public void Hide() => FadeTo(0);

    protected override void OnEnabled()
    {
        // The event reports changes only, so the current status is applied by hand as well.
        LivesSystem.StatusChanged += OnStatusChanged;
        OnStatusChanged(LivesSystem.Status);
    }

    protected override void OnStarted()
    {
        // OnEnabled has already drawn once with this flag still false, hiding the add button, so
        // the status is applied again.
        addButonEnabled = UIAddLivesPanel.Exists();
        OnStatusChanged(LivesSystem.Status);
    }

    protected override void OnDisabled() => LivesSystem.StatusChanged -= OnStatusChanged;

    protected override void OnDestroyed() => canvasGroupTweenCase.KillActive();

    private static void OnAddButtonClicked()
    {
        UIAddLivesPanel.Show();
        AudioController.PlayButtonSound();
    }

    private void FadeTo(float alpha)
    {
        // Stops a fade still under way, so that a Hide soon after Show doesn't leave two tweens
        // driving the same alpha.
        canvasGroupTweenCase.KillActive();
        canvasGroupTweenCase = canvasGroup.DOFade(alpha, FadeSeconds);
    }

    private void OnStatusChanged(LivesStatus status)
    {
        // Infinite mode overrides a running new-life timer, here and in the choice of countdown
        // below.
        bool isWaiting = status.NewLifeTimerEnabled && !status.InfiniteMode;

        infinityImage.SetActive(status.InfiniteMode);
        heart.SetActive(!status.InfiniteMode);
        livesCountText.ShowLives(status.LivesCount);

        if (status.InfiniteMode)
            durationText.ShowCountdown(status.InfiniteModeTime);
        else if (isWaiting)
            durationText.ShowCountdown(status.NewLifeTime);
        else
            durationText.Text = LivesSystem.TEXT_FULL;

        addButton.SetActive(addButonEnabled && isWaiting);
        durationText.Rect.Stretch(addButton.IsActive ? DefaultTransformData : FullTransformData);
    }
}
