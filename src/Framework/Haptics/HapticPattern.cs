namespace Tavrin.Framework.Haptics;

/// <summary>A sequence of vibrations that is registered once and then played by its id.</summary>
public sealed record HapticPattern(string ID, HapticEvent[] Pattern);

/// <summary>One vibration of a pattern. Times are seconds from the start of the pattern.</summary>
public readonly record struct HapticEvent(float Intensity, float Sharpness, float StartTime, float Duration);
