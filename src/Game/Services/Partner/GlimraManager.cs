/*
 * Applies the configured sticker settings when the component starts, then runs a routine that may
 * launch the library after a delay. The remaining methods pass straight through to the static
 * bridge, so scene code and PellaroManager can work with this component. The base class supplies
 * the single Instance. StudioServices creates it with initializeByDefault off, which leaves the
 * launch to PellaroManager.
 */
using System.Collections;
using Bridge = com.pellaro.glimra.Glimra;

namespace Pellaro.Glimra;

/// <summary>Hands the sticker's settings to the partner library, and can launch the library by itself.</summary>
public sealed class GlimraManager : Singleton<GlimraManager>
{
    /// <summary>Launches whatever the remote switch says.</summary>
    public bool initializeByDefault { get; set; } = true;

    public float initializeDelay { get; set; }

    public bool setStickerPosition { get; init; }

    public Vector2 stickerPosition { get; init; }

    public bool setStickerSize { get; init; }

    public int stickerSize { get; init; } = 56;

    public bool useCustomStickerImage { get; init; }

    public string customStickerURL { get; init; } = "";

    public bool isStickerDraggable { get; init; } = true;

    public bool IsOnboardingSkipped => Bridge.IsOnboardingSkipped;

    public Task<bool> Launch() => Bridge.Launch();

    public void SubscribeToEvents(Action<string>? onEventAction) => Bridge.SubscribeToEvents(onEventAction);

    public void Show() => Bridge.Show();

    public void ShowMilestone() => Bridge.ShowMilestone();

    public void RewardUser() => Bridge.RewardUser();

    public void Close() => Bridge.Close();

    public void SetStickerPosition(float x, float y) => Bridge.SetStickerPosition(x, y);

    public void SetStickerSize(int size) => Bridge.SetStickerSize(size);

    public void SetStickerImage(string imageUrl) => Bridge.SetStickerImage(imageUrl);

    public void SetStickerIsDraggable(bool isDraggable) => Bridge.SetStickerIsDraggable(isDraggable);

    /// <param name="delay">A negative one keeps the delay as it is.</param>
    public void SetInitializeByDefault(bool initialize, float delay)
    {
        // LaunchByDefault reads this switch after its wait but the delay before it. A call made
        // during the wait can therefore still stop or allow the launch, but cannot change how long
        // the wait lasts.
        initializeByDefault = initialize;
        if (delay >= 0)
            initializeDelay = delay;
    }

    protected override void OnStarted()
    {
        // A setting whose flag is off is not sent, which leaves the library's own value in place.
        // Whether the sticker can be dragged has no such flag and is sent regardless.
        if (setStickerPosition)
            SetStickerPosition(stickerPosition.X, stickerPosition.Y);
        if (setStickerSize)
            SetStickerSize(stickerSize);
        if (useCustomStickerImage && customStickerURL.Length > 0)
            SetStickerImage(customStickerURL);
        SetStickerIsDraggable(isStickerDraggable);
        StartRoutine(LaunchByDefault());
    }

    private IEnumerator LaunchByDefault()
    {
        // A delay of zero or less still yields once, with null, before the switch is read.
        yield return initializeDelay > 0 ? Wait.Seconds(initializeDelay) : null;
        if (initializeByDefault)
            Launch().Forget();
    }
}
