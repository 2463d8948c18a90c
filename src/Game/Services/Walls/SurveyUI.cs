/*
 * Puts the survey button on the menu and runs the survey wall's SDK behind it. BuildButton joins
 * the button, its small banner picture and the web panel; OnStarted then checks the remote switch
 * and the ids before StartSdk creates the wall. Updates are requested shortly after the start and
 * again whenever the web panel closes. The answers come back through the two callbacks: one
 * fetches the banner picture, the other hands unpaid transactions to SurveyPayouts. Without a
 * wall, cpx is null and those steps return early.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Game.Services.AppServices;
using Tavrin.Game.Services.SignIn;
using Tavrin.Game.Services.Utilities;
using Tavrin.Platform;
using Tavrin.Platform.Walls;

namespace Tavrin.Game.Services.Walls;

/// <summary>The menu's way to the survey wall. It asks for news when the menu opens and when the wall closes.</summary>
[StaticUnload]
public sealed class SurveyUI(WallSettings settings, WebWall webWall, RawImage imageForContent) : Component, ISurveyCallbacks
{
    private const string UserIdKey = "userID";
    private const float FirstUpdateSeconds = 0.5f;

    private static string? userId;

    /// <summary>
    /// Null until StartSdk has created the wall, and null again if a later step there throws.
    /// </summary>
    private ISurveyWall? cpx;
    /// <summary>
    /// True while an update's routine runs, which stops a second one from starting beside it. The
    /// routine's end clears it, and so does OnDisabled when the node is no longer active, because
    /// the end callback doesn't come then.
    /// </summary>
    private bool surveyUpdateInFlight;

    /// <summary>The player's id for surveys. Setting it also stores it.</summary>
    public static string? UserID
    {
        get => userId;
        set
        {
            // Null is kept as null in memory but stored as an empty string, since the preferences
            // take only text.
            userId = value;
            Preferences.SetString(UserIdKey, value ?? "");
            Preferences.Save();
        }
    }

    public BannerPosition position { get; init; } = BannerPosition.TopRight;

    public string bannerText { get; init; } = "Take a survey";

    public int bannerTextSize { get; init; } = 20;

    public Color bannerTextColor { get; init; } = Color.White;

    public Color bannerBgColor { get; init; } = Palette.Berry;

    public bool roundedCorners { get; init; } = true;

    /// <summary>
    /// The attribute lets the compiler treat cpx as not null wherever this has been tested.
    /// </summary>
    [MemberNotNullWhen(true, nameof(cpx))]
    private bool cpxReady => cpx is not null;

    /// <param name="panel">Goes over the menu's pages.</param>
    public static RectNode BuildButton(WallSettings settings, out RectNode panel)
    {
        panel = WebWall.Build("Surveys", "icons/survey", out var webWall);
        // The picture lies over the button's corner, so it takes no pointer hits and a click there
        // still reaches the button.
        var banner = new RawImage { RaycastTarget = false };
        var survey = new SurveyUI(settings, webWall, banner);
        return SideButton.Build("Surveys", "icons/survey").With(survey).OnClick(survey.OnClicked)
            .Containing(View.Box("Banner").With(banner).Sized(56).At(Anchor.TopRight, -12, -12));
    }

    /// <summary>
    /// Sets the field and not the property, so the stored id is left alone.
    /// </summary>
    public static void UnloadStatic() => userId = null;

    /// <summary>Asks for the surveys on offer and for the payouts that are still open.</summary>
    public void RequestSurveyUpdate()
    {
        if (!cpxReady)
        {
            Log.Warning("RequestSurveyUpdate skipped: CPXResearch not initialized.");
            return;
        }

        // BeginUpdate stands last so that the wall is asked only when this component can run a
        // routine and no other update is under way. When it gives null, it has already logged why.
        if (!IsActiveAndEnabled || surveyUpdateInFlight || BeginUpdate(cpx) is not { } update)
            return;

        surveyUpdateInFlight = true;
        // The callback gets null when the routine ends well. The flag is cleared first in both
        // cases, so a failed update doesn't block the next.
        this.StartThrowingCoroutine(update, error =>
        {
            surveyUpdateInFlight = false;
            if (error is not null)
                Log.Warning("RequestSurveyUpdate exception: " + error.Message);
        });
    }

    public void OnSurveysUpdated()
    {
        if (!cpxReady)
            return;

        Log.Info("Surveys received.");
        StartRoutine(cpx.GetImage(ShowBanner, Log.Info));
    }

    public void OnTransactionsUpdated(SurveyTransaction?[]? unpaidTransactions)
    {
        if (cpxReady && unpaidTransactions is not null)
            SurveyPayouts.Settle(cpx, unpaidTransactions);
    }

    protected override void OnStarted()
    {
        if (!InitFirebase.RemoteConfigSnapshot.allow_survey)
        {
            Node.SetActive(false);
            return;
        }

        UserID = FirebaseAnonLogin.UID;
        // Hidden until ShowBanner has a texture to put in it.
        imageForContent.Enabled = false;
        if (UserID is not { } extUserId)
            return;

        // With a value missing, the button stays on the menu but no wall is created, and a click
        // only logs a warning.
        if (settings.appId.Length == 0 || extUserId.Length == 0 || settings.secureHash.Length == 0)
            Sdks.Current.CrashReports.Log("CPXResearch disabled: missing configuration values.");
        else
            StartSdk(extUserId);
    }

    // Deactivation ends the update's routine without a word.
    protected override void OnDisabled() => surveyUpdateInFlight &= Node.IsActiveInHierarchy;

    /// <summary>
    /// Catches what the wall throws before it has returned a routine, which the coroutine's own
    /// error callback would not see. Null means that no update was started.
    /// </summary>
    private static IEnumerator? BeginUpdate(ISurveyWall wall)
    {
        try
        {
            return wall.RequestSurveyUpdate(includeUnpaidTransactions: true);
        }
        catch (Exception error)
        {
            Log.Warning("RequestSurveyUpdate setup failed: " + error.Message);
            return null;
        }
    }

    /// <summary>
    /// Six hex digits in the order red, green, blue, with no "#" and no alpha: white gives
    /// "FFFFFF".
    /// </summary>
    private static string HexOf(Color color)
    {
        var bytes = (Color32)color;
        return Convert.ToHexString([bytes.R, bytes.G, bytes.B]);
    }

    private void StartSdk(string extUserId)
    {
        try
        {
            cpx = Sdks.Current.Surveys.Create(new SurveyConfig
            {
                AppId = settings.appId,
                PlayerId = extUserId,
                SecureHash = settings.secureHash,
                Style = new(position, bannerText, bannerTextSize, HexOf(bannerTextColor), HexOf(bannerBgColor), roundedCorners),
            });
            // The callbacks are set before anything is requested, so the first answers already
            // have a receiver.
            cpx.SetCallbacks(this);
            cpx.ShowBannerIfSurveysAvailable(true);
            webWall.Closed += RequestSurveyUpdate;
            StartRoutine(RequestFirstUpdate());
        }
        catch (Exception error)
        {
            Log.Error($"Failed to initialize CPXResearch: {error}");
            Sdks.Current.CrashReports.LogException(error);
            // Setting cpx back to null makes a half-started wall count as absent in each later
            // check.
            cpx = null;
            Node.SetActive(false);
        }
    }

    private IEnumerator RequestFirstUpdate()
    {
        yield return Wait.Seconds(FirstUpdateSeconds);
        RequestSurveyUpdate();
    }

    private void OnClicked()
    {
        if (!cpxReady)
        {
            Log.Warning("Survey click ignored: CPXResearch not initialized.");
            return;
        }

        AudioController.PlayButtonSound();
        InitFirebase.LogOrQueueEvent("survey_button_click");
        AdjustEventHelper.Track("survey_open");
        // The warning is only for the web view. A browser that doesn't open is passed over without
        // a log line.
        if (!webWall.Open(cpx.SurveysListUrl, settings.useExternalDeviceBrowser) && !settings.useExternalDeviceBrowser)
            Log.Warning("Survey webview is not assigned.");
    }

    private void ShowBanner(BannerImage? image)
    {
        if (image is null)
            return;

        // Pixels holds four bytes for each pixel, row after row. In an image 10 wide, the pixel at
        // x 3, y 2 starts at byte 4 * (2 * 10 + 3) = 92. An array shorter than 4 * Width * Height
        // makes AsSpan throw.
        imageForContent.Texture = new PixelTexture(image.Width, image.Height, (x, y) =>
        {
            var pixel = image.Pixels.AsSpan(4 * (y * image.Width + x), 4);
            return new Color32(pixel[0], pixel[1], pixel[2], pixel[3]);
        });
        imageForContent.Enabled = true;
    }
}
