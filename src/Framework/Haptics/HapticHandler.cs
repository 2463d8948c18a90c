namespace Tavrin.Framework.Haptics;

/// <summary>
/// A vibration that is played often, with an optional minimum delay and a strength that climbs over quick plays.
/// </summary>
public sealed class HapticHandler
{
    private float lastPlayedTime = float.MinValue;
    private int currentIntensityStep;
    private float lastIntensityStepTime;

    public float Duration { get; init; } = 0.1f;
    public float Intensity { get; init; }

    /// <summary>Switches on the minimum delay and the dynamic intensity.</summary>
    public bool AdvancedSettings { get; init; }
    public float MinDelay { get; init; }
    public bool DynamicIntensity { get; init; }
    public DuoFloat IntensityRange { get; init; } = new(0.2f, 1);
    public int IntensitySteps { get; init; } = 10;
    public float IntensityResetTime { get; init; } = 1;

    public void Play()
    {
        if (!AdvancedSettings)
        {
            Haptic.Play(Duration, Intensity);
            return;
        }

        float now = Time.SinceSceneLoad;
        if (now < lastPlayedTime + MinDelay)
            return;

        lastPlayedTime = now;
        Haptic.Play(Duration, DynamicIntensity ? NextIntensity(now) : Intensity);
    }

    private float NextIntensity(float now)
    {
        currentIntensityStep = now > lastIntensityStepTime ? 0 : currentIntensityStep + 1;
        lastIntensityStepTime = now + IntensityResetTime;
        return IntensityRange.Lerp((float)currentIntensityStep / IntensitySteps);
    }
}
