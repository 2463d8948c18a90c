/*
 * Holds the settings and switches that ads and purchases read from anywhere.
 * MonetizationSDKBehavior calls Init here before it starts AdsManager and IAPManager, because
 * IAPManager refuses purchases while IsActive is false. Until Init, and again after UnloadStatic,
 * the switches are off and the settings are null.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Purchases;

namespace Tavrin.Game.Monetization;

/// <summary>The switches that ads and purchases share.</summary>
[StaticUnload]
public static class Monetization
{
    /// <summary>The toast of an ad or a purchase that can't be started.</summary>
    internal const string NetworkError = "Network error. Please try again later";
    internal const float ToastSeconds = 2.5f;

    public static bool IsActive { get; private set; }

    public static bool DebugMode { get; private set; }

    public static bool VerboseLogging { get; private set; }

    public static MonetizationSettings? Settings { get; private set; }

    public static AdsSettings? AdsSettings => Settings?.AdsSettings;

    public static IAPSettings? IAPSettings => Settings?.IAPSettings;

    public static void Init(MonetizationSettings settings)
    {
        Settings = settings;
        UpdateData(settings);
    }

    /// <summary>
    /// Copies only the three switches; Settings stays the object that was given to Init.
    /// </summary>
    public static void UpdateData(MonetizationSettings settings) =>
        (IsActive, DebugMode, VerboseLogging) = (settings.IsModuleActive, settings.DebugMode, settings.VerboseLogging);

    public static void UnloadStatic() => (Settings, IsActive, DebugMode, VerboseLogging) = (null, false, false, false);

    /// <summary>
    /// The caller builds the message even when logging is off, so keep costly work out of the
    /// argument.
    /// </summary>
    internal static void LogVerbose(string message)
    {
        if (VerboseLogging)
            Log.Info(message);
    }

    internal static void ShowNetworkError() => SystemMessage.ShowMessage(NetworkError, ToastSeconds);
}
