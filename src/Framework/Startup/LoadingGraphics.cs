/*
 * Shows what GameLoading reports and passes the player's retry back to it. Init must come first,
 * since it stores the controller and subscribes to the button. After that, progress and error
 * calls change the same message label, so the last call decides its text.
 */
using System.Globalization;

namespace Tavrin.Framework.Startup;

/// <summary>The loading screen: a bar and a message, or an error and the retry button.</summary>
public sealed partial class LoadingGraphics(
    Image loadingImage, Label loadingMessageText, Label loadingText, SceneNode loadingbarObject, Button retryButton) : Component
{
    private const float FadeDuration = 0.6f;

    private GameLoading? loadingController;

    public float State => loadingImage.FillAmount;

    public string Message => loadingMessageText.Text;

    public Button RetryButton => retryButton;

    public void Init(GameLoading loadingController)
    {
        this.loadingController = loadingController;
        Node.KeepAcrossScenes();
        Node.Require<CanvasScaler>().MatchSize();
        // A second Init would subscribe again, and each click would then ask for two retries.
        retryButton.Clicked += OnRetryButtonClicked;
        HideErrorMessage();
        SetLoadingState(0, "Loading..");
    }

    public void SetLoadingState(float state, string message)
    {
        loadingImage.FillAmount = state;
        // The format rounds to whole percents, so 0.234 reads 23% in any culture.
        loadingText.Text = string.Create(CultureInfo.InvariantCulture, $"{state * 100:0}%");
        loadingMessageText.Text = message;
    }

    public void ShowErrorMessage(string message) => SetMessage(message, isError: true);

    /// <summary>
    /// This also resets the message, so a caller with its own text sets that afterwards.
    /// </summary>
    public void HideErrorMessage() => SetMessage("Loading..", isError: false);

    public void OnLoadingFinished() =>
        Node.GetOrSetComponent<CanvasGroup>().DOFade(0, FadeDuration, unscaledTime: true).OnComplete(Node.Destroy);

    public void OnRetryButtonClicked() => loadingController?.RetryConnection();

    /// <summary>
    /// Bar and button swap places here, so they are not shown together.
    /// </summary>
    private void SetMessage(string message, bool isError)
    {
        loadingMessageText.Text = message;
        loadingbarObject.SetActive(!isError);
        retryButton.Node.SetActive(isError);
    }
}
