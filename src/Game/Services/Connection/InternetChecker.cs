/*
 * Pings three addresses per cycle and publishes whether at least one answered, as a static flag
 * and as an event. OnCreated starts the first Cycle, and OnUpdate starts another once the last has
 * cleared _isRunning. The flag is refreshed each cycle, while the event is raised only when the
 * outcome differs from the one before.
 */
using System.Collections;

namespace Quellin;

/// <summary>Decides every few seconds whether the internet is there, by pinging three addresses.</summary>
[StaticUnload]
public sealed class InternetChecker : Component
{
    private const string Loopback = "127.0.0.1";
    private static readonly Wait PollInterval = Wait.RealSeconds(0.05f);

    private static bool _internetAvailable = true;
    /// <summary>
    /// Starting as true means a first successful cycle raises no event, while a first failed one
    /// does.
    /// </summary>
    private bool _exInternetStatus = true;
    private bool _isRunning;

    public static event Action<bool>? InternetAvailabilityChanged;

    public static bool InternetAvailable => _internetAvailable;

    public string IP1 { get; init; } = Settings.Value("pingAddress1", Loopback);

    public string IP2 { get; init; } = Settings.Value("pingAddress2", Loopback);

    public string IP3 { get; init; } = Settings.Value("pingAddress3", Loopback);

    public float CheckDelay { get; init; } = 2;

    public float MaxResponseTime { get; init; } = 3;

    public static void UnloadStatic()
    {
        _internetAvailable = true;
        InternetAvailabilityChanged = null;
    }

    protected override void OnCreated() => StartRoutine(Cycle());

    protected override void OnUpdate()
    {
        if (!_isRunning)
            StartRoutine(Cycle());
    }

    private IEnumerator Cycle()
    {
        _isRunning = true;
        // Stays false when the network is unreachable, so that cycle reports offline without
        // pinging.
        bool success = false;
        if (App.IsNetworkReachable)
        {
            var network = EngineHost.Current.Network;
            Task<bool>[] pings = [network.PingAsync(IP1), network.PingAsync(IP2), network.PingAsync(IP3)];
            // Unscaled time keeps the timeout the same length whatever the game's time scale is.
            var exitTime = Time.UnscaledNow + MaxResponseTime;
            while (!success && Time.UnscaledNow < exitTime)
            {
                yield return PollInterval;
                // Checking for successful completion first keeps Result from blocking on a pending
                // ping or throwing for a failed one.
                success = Array.Exists(pings, ping => ping.IsCompletedSuccessfully && ping.Result);
            }
        }

        _internetAvailable = success;
        if (success != _exInternetStatus)
        {
            _exInternetStatus = success;
            InternetAvailabilityChanged?.Invoke(success);
        }

        // The delay counts from the end of the pings: by default an unanswered cycle takes about 3
        // + 2 = 5 seconds, one answered at the first poll about 2.05.
        yield return Wait.RealSeconds(CheckDelay);
        _isRunning = false;
    }
}
