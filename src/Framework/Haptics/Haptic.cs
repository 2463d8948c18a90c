/*
 * Gives the game one static entry point for vibration and passes requests to the wrapper for the
 * platform. Init loads the player's switch from the save and prepares the wrapper; until then the
 * switch is off and plays are ignored. Both ways of playing, by duration and by pattern ID, check
 * the switch before they reach the wrapper.
 */
using Tavrin.Platform;

namespace Tavrin.Framework.Haptics;

/// <summary>Vibrates the device, unless the player has switched that off.</summary>
[StaticUnload]
public static class Haptic
{
    public static readonly HapticData HAPTIC_LIGHT = new(0.14f, 0.4f);
    public static readonly HapticData HAPTIC_MEDIUM = new(0.14f, 0.6f);
    public static readonly HapticData HAPTIC_HARD = new(0.14f, 0.8f);

    public static readonly HapticPattern PATTERN_LIGHT =
        new("light", [new HapticEvent(Intensity: 1, Sharpness: 0, StartTime: 0, Duration: 0.3f)]);

    /// <summary>
    /// Chosen once, when the class is initialized; on Android that already reads Sdks.Current.
    /// </summary>
    private static readonly BaseHapticWrapper? WRAPPER = GetPlatformWrapper();

    private static bool isActive;
    private static HapticSave? save;

    public static event SimpleBoolCallback? StateChanged;

    public static bool IsInitialized { get; private set; }
    public static bool VerboseLogging { get; private set; }

    public static bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            // Before Init there is no save object, so the change lasts in memory only.
            save?.IsActive = value;
            SaveController.MarkAsSaveIsRequired();

            if (VerboseLogging)
                Log.Info($"[Haptic]: Haptic state changed: {(value ? "Active" : "Disabled")}");

            // Raised last, so that listeners already read the new state.
            StateChanged?.Invoke(value);
        }
    }

    public static void Init()
    {
        save = SaveController.GetSaveObject<HapticSave>("haptic");
        isActive = save.IsActive;

        if (WRAPPER is null)
        {
            Log.Warning("[Haptic]: Unsupported platform");
            return;
        }

        IsInitialized = true;
        WRAPPER.Init();
        // Has to follow WRAPPER.Init, which empties the Android wrapper's patterns.
        WRAPPER.RegisterPattern(PATTERN_LIGHT);
    }

    public static void Play(HapticData data) => Play(data.Duration, data.Intensity);

    public static void Play(float duration, float intensity)
    {
        if (isActive && duration > 0)
            WRAPPER?.Play(duration, intensity);
    }

    public static void Play(HapticPattern pattern) => Play(pattern.ID);

    public static void Play(string patternID)
    {
        if (isActive)
            WRAPPER?.Play(patternID);
    }

    /// <summary>
    /// Not tied to the switch, so a pattern registered while vibration is off plays once it is on.
    /// </summary>
    public static void RegisterPattern(HapticPattern pattern) => WRAPPER?.RegisterPattern(pattern);

    public static void EnableVerboseLogging() => VerboseLogging = true;

    /// <summary>The vibrator on a phone, and a log on the desktop.</summary>
    public static BaseHapticWrapper? GetPlatformWrapper() =>
        OperatingSystem.IsAndroid() ? new AndroidHapticWrapper(Sdks.Current.Device) : new EditorHapticWrapper();

    /// <summary>
    /// The wrapper outlives this, but plays stay silent until Init loads the switch again.
    /// </summary>
    public static void UnloadStatic()
    {
        isActive = false;
        IsInitialized = false;
        VerboseLogging = false;
        save = null;
        StateChanged = null;
    }
}
