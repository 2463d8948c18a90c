namespace Tavrin.Framework.Haptics;

/// <summary>Serves devices without a vibrator: it only logs what it was asked, when verbose logging is on.</summary>
public sealed class EditorHapticWrapper : BaseHapticWrapper
{
    public override void Init() => Log("Module is Initialized!");

    public override void Play(float duration, float intensity)
    {
        // Checked here too, so that ordinary play builds no text.
        if (Haptic.VerboseLogging)
            Log(FormattableString.Invariant($"Play method invoked (Duration: {duration}; Intensity: {intensity})!"));
    }

    public override void Play(string patternID) => Log($"Play method invoked (PatternID: {patternID})!");

    public override void RegisterPattern(HapticPattern pattern) => Log($"Pattern with ID: {pattern.ID} is registered!");
}
