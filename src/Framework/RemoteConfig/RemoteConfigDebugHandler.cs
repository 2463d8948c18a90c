/*
 * Stands in for a remote source: Init starts a routine that sets isLoaded after half a second,
 * LoadConfig polls that flag, and OnConfigLoaded then hands the text to RemoteConfigController.
 */
using System.Collections;

namespace Tavrin.Framework.RemoteConfig;

/// <summary>Delivers a fixed text after a short wait, as a server would.</summary>
public sealed class RemoteConfigDebugHandler(string? debugConfig) : RemoteConfigHandler
{
    private const float DeliveryDelay = 0.5f;

    private bool isLoaded;

    protected override void Init() => StartRoutine(Deliver());

    protected override void OnConfigLoaded() => RemoteConfigController.Init(debugConfig);

    protected override void OnTimeout() { }

    protected override bool IsLoaded() => isLoaded;

    private IEnumerator Deliver()
    {
        yield return Wait.RealSeconds(DeliveryDelay);
        isLoaded = true;
    }
}
