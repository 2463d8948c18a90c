/*
 * Polls InternetChecker's flag and turns a change into a popup and a hold on the game's time.
 * OnCreated hides the popup and starts Watch only if the remote configuration allows it. Watch
 * compares the flag with isActive and calls SetShown when the two disagree.
 */
using System.Collections;
using Quellin;
using Tavrin.Game.Services.AppServices;

namespace Controller.TimeAPI;

/// <summary>Freezes the game behind a popup while the pings go unanswered, and lets it go on by itself afterwards.</summary>
[StaticUnload]
public sealed partial class InternetConnectionPopup(Canvas canvas, SceneNode panel) : Component
{
    /// <summary>
    /// A lost connection can go unnoticed for about 30 seconds, a restored one for about 1. Both
    /// waits use real time, because Watch must keep running while the game's time is held.
    /// </summary>
    private static readonly Wait WhileHidden = Wait.RealSeconds(30);
    private static readonly Wait WhileShown = Wait.RealSeconds(1);

    private bool isActive;

    public static Action? Reconnect { get; set; }

    public static void UnloadStatic() => Reconnect = null;

    protected override void OnCreated()
    {
        SetShown(false);
        if (!InitFirebase.RemoteConfigSnapshot.allow_no_internet_popup)
            return;

        Node.KeepAcrossScenes();
        StartRoutine(Watch());
    }

    /// <summary>
    /// Without this, a popup destroyed while shown would leave its hold on time behind.
    /// </summary>
    protected override void OnDestroyed() => TimeFreeze.Release(this);

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return isActive ? WhileShown : WhileHidden;
            if (!InternetChecker.InternetAvailable && !isActive)
            {
                SetShown(true);
            }
            else if (InternetChecker.InternetAvailable && isActive)
            {
                SetShown(false);
                // By now the popup is hidden and its hold released, so the handler runs in a
                // resumed game.
                Log.Guard(() => Reconnect?.Invoke());
            }

            Log.Info(FormattableString.Invariant($"[time] {Time.Scale}"));
        }
    }

    private void SetShown(bool shown)
    {
        isActive = shown;
        panel.SetActive(shown);
        canvas.Enabled = shown;
        if (shown)
            TimeFreeze.Hold(this);
        else
            TimeFreeze.Release(this);
    }
}
