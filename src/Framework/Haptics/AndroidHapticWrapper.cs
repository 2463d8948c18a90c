/*
 * Reaches the Android vibrator through bridge calls by name. Init looks up the SDK version and the
 * vibrator service once, and both Play methods reuse them. Each Play then takes one of two routes:
 * from SDK 26 it builds a VibrationEffect with amplitudes, and before that it passes bare
 * durations. Patterns are converted to timing arrays when registered, so playing one is only a
 * lookup and a call. Errors from the bridge are logged by Try and go no further.
 */
using Tavrin.Platform.Device;

namespace Tavrin.Framework.Haptics;

/// <summary>Drives a phone's vibrator service through the device bridge.</summary>
public sealed class AndroidHapticWrapper(IDeviceBridge bridge) : BaseHapticWrapper
{
    private const int LastVersionWithoutAmplitudes = 25;
    /// <summary>
    /// Android takes an index to repeat from; -1 plays the waveform once.
    /// </summary>
    private const int NoRepeat = -1;

    /// <summary>
    /// Keyed by the hash code of the pattern's ID; the first registration under a key stays.
    /// </summary>
    private readonly Dictionary<int, AndroidHapticPattern> registeredPatterns = [];
    private IDeviceObject? vibrationService;
    private int sdkVersion;

    private bool SupportsAmplitudes => sdkVersion > LastVersionWithoutAmplitudes;

    public override void Init()
    {
        // This drops earlier registrations, so patterns have to be registered after Init.
        registeredPatterns.Clear();
        Try(FindVibrator, "Failed to Initialize haptic module!");
    }

    public override void Play(float duration, float intensity)
    {
        // Stays null when the lookup in Init failed, and then playing does nothing.
        if (vibrationService is not { } service)
            return;

        Try(() =>
        {
            if (SupportsAmplitudes)
                VibrateWithEffect(service, "createOneShot", Milliseconds(duration), Amplitude(intensity));
            else
                service.Call("vibrate", Milliseconds(duration));
        }, "Failed to play haptic!");
    }

    public override void Play(string patternID)
    {
        if (vibrationService is not { } service || !registeredPatterns.TryGetValue(patternID.GetHashCode(), out var pattern))
            return;

        Try(() =>
        {
            if (SupportsAmplitudes)
                VibrateWithEffect(service, "createWaveform", pattern.Pattern, pattern.Amplitudes, NoRepeat);
            else
                service.Call("vibrate", pattern.Pattern, NoRepeat);
        }, $"Failed to play pattern with ID: {patternID}!");
    }

    public override void RegisterPattern(HapticPattern pattern) =>
        registeredPatterns.TryAdd(pattern.ID.GetHashCode(), AndroidHapticPattern.From(pattern));

    /// <summary>
    /// The cast cuts fractions off: 0.14 s becomes 140 ms, and anything under a millisecond becomes
    /// 0.
    /// </summary>
    private static long Milliseconds(float seconds) => (long)(seconds * 1000);

    /// <summary>
    /// Maps 0..1 to Android's 1..255, so 0.5 gives 128. The result is never 0, which in a waveform
    /// means a pause.
    /// </summary>
    private static int Amplitude(float intensity) => (int)(Math.Clamp(intensity, 0, 1) * 254 + 1);

    private void FindVibrator()
    {
        using var activity = bridge.GetCurrentActivity();
        using var version = bridge.GetClass("android.os.Build$VERSION");
        sdkVersion = version.Get<int>("SDK_INT");
        // Kept undisposed, unlike the two objects above, because later plays call it.
        vibrationService = activity.Call<IDeviceObject>("getSystemService", "vibrator");
    }

    private void VibrateWithEffect(IDeviceObject service, string factory, params object[] arguments)
    {
        using var effects = bridge.GetClass("android.os.VibrationEffect");
        using var effect = effects.Call<IDeviceObject>(factory, arguments);
        service.Call("vibrate", effect);
    }

    /// <summary>A waveform: the length in milliseconds and the amplitude of each stretch, pauses included.</summary>
    private sealed record AndroidHapticPattern(long[] Pattern, int[] Amplitudes)
    {
        public static AndroidHapticPattern From(HapticPattern pattern)
        {
            List<long> timings = [];
            List<int> amplitudes = [];
            float cursor = 0;

            // Pulses are taken in array order. One of 0.25 s at 0 and one of 0.125 s at 0.75 give
            // timings 250, 500, 125, with amplitude 0 for the middle stretch.
            foreach (var pulse in pattern.Pattern)
            {
                if (pulse.StartTime > cursor)
                {
                    timings.Add(Milliseconds(pulse.StartTime - cursor));
                    amplitudes.Add(0);
                }

                timings.Add(Milliseconds(pulse.Duration));
                amplitudes.Add(Amplitude(pulse.Intensity));
                cursor = pulse.StartTime + pulse.Duration;
            }

            return new AndroidHapticPattern([.. timings], [.. amplitudes]);
        }
    }
}
