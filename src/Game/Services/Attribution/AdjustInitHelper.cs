/*
 * Starts the attribution SDK with the options of the scene's AttributionSettings and waits a
 * limited time for the first record. The SDK's callback has two uses: it answers the waiting
 * start-up, and it forwards each record to the listeners in the scene, even after the wait is
 * over.
 */
using Tavrin.Game.Services.Utilities;
using Tavrin.Platform;
using Tavrin.Platform.Attribution;

namespace Tavrin.Game.Services.Attribution;

/// <summary>Starts the attribution SDK.</summary>
public static class AdjustInitHelper
{
    /// <summary>The SDK's first record, or null when none has come in time.</summary>
    public static async Task<AttributionRecord?> InitAdjustAsync(string appToken, AttributionEnvironment env, int timeoutMs)
    {
        // The options come from this component, so without it the method fails before the SDK is
        // started, and the start-up sequence fails with it.
        if (SceneDirector.Find<AttributionSettings>() is not { } settings)
        {
            const string Problem = $"No {nameof(AttributionSettings)} component was found in the scene.";
            Log.Warning("[AdjustInit] " + Problem);
            throw new InvalidOperationException(Problem);
        }

        // Taken before the SDK starts, so that the callback can post to it and listeners run on
        // the main thread whichever thread the record comes in on.
        var mainThread = EngineHost.Current.MainThread;
        var first = await SdkAnswer.Within<AttributionRecord>(
            answer => Sdks.Current.Attribution.Start(new AttributionConfig(appToken, env, settings.Options, record =>
            {
                answer(record);
                mainThread.Post(() => settings.Forward(record));
            })),
            timeoutMs);

        Log.Info(first is null
            ? "[AdjustInit] No attribution within timeout; continuing."
            : $"[AdjustInit] Attribution: network={first.Network}, campaign={first.Campaign}");
        return first;
    }
}
