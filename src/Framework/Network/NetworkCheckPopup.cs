/*
 * Runs one endless routine, started by Init, that checks the connection at intervals and shows the
 * popup when a check fails. While the popup is up that routine only waits, and the retry button
 * runs the checks instead. Showing and hiding go through SetShown, which keeps the canvas and the
 * hold on TimeFreeze in step.
 */
using System.Collections;

namespace Tavrin.Framework.Network;

/// <summary>Watches the network, and when it is gone freezes the game behind a popup until a retry succeeds.</summary>
[StaticUnload]
public sealed partial class NetworkCheckPopup(Button retryButton, SceneNode textObject, SceneNode loadingObject) : Component
{
    private static readonly Wait CheckInterval = Wait.RealSeconds(5);

    private NetworkConnection? networkConnection;
    private bool isLoading;

    /// <summary>Probe even while the platform reports a network.</summary>
    public static bool ForceCheck { get; set; }

    public bool IsShown => Node.Require<Canvas>().Enabled;

    public Button RetryButton => retryButton;

    public static void UnloadStatic() => ForceCheck = false;

    public void Init(NetworkConnection networkConnection)
    {
        this.networkConnection = networkConnection;
        SetShown(false);
        Node.KeepAcrossScenes();
        SetLoading(false);
        Node.Require<CanvasScaler>().MatchSize();
        retryButton.Clicked += OnRetryButtonClicked;
        StartRoutine(Watch(networkConnection));
    }

    public void OnRetryButtonClicked()
    {
        // One check at a time: clicks during a running check are dropped.
        if (isLoading || networkConnection == null)
            return;

        AudioController.PlayButtonSound();
        SetLoading(true);
        StartRoutine(networkConnection.CheckConnection(isConnected =>
        {
            SetLoading(false);
            if (isConnected)
                SetShown(false);
        }));
    }

    /// <summary>
    /// Without this a popup destroyed while shown would remain a holder and keep the game frozen.
    /// </summary>
    protected override void OnDestroyed() => TimeFreeze.Release(this);

    private IEnumerator Watch(NetworkConnection connection)
    {
        while (true)
        {
            yield return CheckInterval;
            // A reported network skips the probe, unless ForceCheck asks for it.
            if (App.IsNetworkReachable && !ForceCheck)
                continue;

            yield return connection.CheckConnection(isConnected => SetShown(!isConnected));
            // Polls each frame until a retry hides the popup; then the five-second interval starts
            // afresh.
            while (IsShown)
                yield return null;
        }
    }

    private void SetShown(bool shown)
    {
        Node.Require<Canvas>().Enabled = shown;
        if (shown)
            TimeFreeze.Hold(this);
        else
            TimeFreeze.Release(this);
    }

    private void SetLoading(bool loading)
    {
        isLoading = loading;
        textObject.SetActive(!loading);
        loadingObject.SetActive(loading);
    }
}
