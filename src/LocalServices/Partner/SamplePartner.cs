/*
 * Registers the partner's library class and activity methods on the pretend device, and keeps the
 * state behind them. A launch answers through Faults, then greets the player: it raises events by
 * standing and, for an eligible player, shows the sticker now and after later scene loads. Tapping
 * the sticker, or calling the show methods, opens the card. At most one card or sheet is held at a
 * time, in the card field.
 */
using Tavrin.LocalServices.Device;
using Tavrin.Platform.Device;

namespace Tavrin.LocalServices.Partner;

/// <summary>How the partner sees this player.</summary>
public enum PartnerStanding
{
    Invited,
    NotEligible,
    AlreadyInstalled,
}

/// <summary>Stands in for the partner's loyalty library: a sticker, the card behind it, and their events.</summary>
public sealed class SamplePartner
{
    private const string LibraryClass = "com.pellaro.glimra.Glimra";

    /// <summary>
    /// Read once at construction, so a later change of the setting has no effect on this partner.
    /// </summary>
    private readonly PartnerStanding standing = Settings.Value("samplePartnerStanding", PartnerStanding.Invited);
    private readonly List<DeviceCallback> listeners = [];
    private RectNode? sticker;
    private RectNode? card;
    /// <summary>
    /// Grows with each rewardUser call and has no upper limit here; an open card keeps the count it
    /// was built with.
    /// </summary>
    private int stamps = 1;
    /// <summary>
    /// Set only when the player closes the card by its button or the shade, not by hideGlimra or
    /// "Get the app".
    /// </summary>
    private bool isOnboardingSkipped;

    public SamplePartner(LocalDeviceBridge device)
    {
        var library = new LocalDeviceObject(LibraryClass)
            .Does("subscribeToEvents", arguments => listeners.AddRange(arguments.OfType<DeviceCallback>()));
        // Every "new" hands out the same library object, so all subscribers share one list.
        device.Classes[LibraryClass] = new LocalDeviceObject(LibraryClass).Returns("new", _ => library);
        device.Activity
            .Does("launch", arguments => Launch(arguments.OfType<DeviceCallback>().Single()))
            .Does("showGlimraFromLastUser", _ => OpenCard())
            .Does("showMilestone", _ => OpenCard())
            .Does("rewardUser", _ => stamps++)
            .Does("hideGlimra", _ => CloseCard())
            .Returns("isOnboardingSkipped", _ => isOnboardingSkipped);

        // The sample has one look and one place, where it is in nobody's way.
        foreach (string setter in new[] { "setStickerPosition", "setStickerSize", "setStickerImage", "setStickerIsDraggable" })
            device.Activity.Does(setter, _ => { });
    }

    public Faults Faults { get; } = new("partner");

    public int Launches { get; private set; }

    /// <summary>Finds the place that the active scene keeps free for the sticker. A scene without one shows none.</summary>
    public Func<RectNode?> FindStickerPlace { get; set; } = () => null;

    /// <summary>Delivers an event on the caller's thread.</summary>
    public void Raise(string? eventName) => listeners.ForEach(listener => listener.Invoke("onEvent", eventName));

    private void Launch(DeviceCallback completion)
    {
        // Counted before the answer, so failing and throwing launches count too.
        Launches++;
        // Greet runs while the argument is evaluated, so its events reach the listeners before
        // onCompletion does.
        Faults.Answer(() => completion.Invoke("onCompletion", Greet()), () => completion.Invoke("onCompletion", false));
    }

    private bool Greet()
    {
        // Leaves before the scene subscription, so a player who isn't eligible gets no sticker,
        // and completion reports false just as a failure does.
        if (standing == PartnerStanding.NotEligible)
        {
            Raise("USER_NOT_ELIGIBLE");
            return false;
        }

        if (standing == PartnerStanding.AlreadyInstalled)
            Raise("PELLARO_ALREADY_INSTALLED");
        // Covers scenes loaded later; the direct call below covers the one already active.
        SceneDirector.SceneLoaded += _ => ShowSticker();
        ShowSticker();
        return true;
    }

    private void ShowSticker()
    {
        // A living sticker is kept, so repeated calls add no second one; without a free place, the
        // next scene load tries again.
        if (sticker is not { IsAlive: true } && FindStickerPlace() is { } place)
            place.Containing(sticker = PartnerViews.Sticker(OnStickerTapped));
    }

    private void OnStickerTapped()
    {
        Raise("PROGRESS_METER_CLICK");
        OpenCard();
    }

    private void OpenCard()
    {
        // Removes the card already open, so that reopening replaces it and shows the current
        // stamps.
        CloseCard();
        card = PartnerViews.Card(stamps, standing == PartnerStanding.Invited ? OnInstallTapped : null, OnDismissed);
        SceneDirector.Active.Add(card);
    }

    private void OnInstallTapped()
    {
        Raise("INSTALL_PELLARO_CLICK");
        CloseCard();
        // Closes with CloseCard rather than OnDismissed, so leaving this sheet doesn't mark
        // onboarding as skipped.
        card = PartnerViews.NothingToInstall(CloseCard);
        SceneDirector.Active.Add(card);
    }

    private void OnDismissed()
    {
        isOnboardingSkipped = true;
        CloseCard();
    }

    private void CloseCard()
    {
        card?.Destroy();
        // Cleared so that closing again does nothing.
        card = null;
    }
}
