namespace Tavrin.Framework.Haptics;

/// <summary>One vibration: its length in seconds and its strength from 0 to 1.</summary>
public sealed record HapticData(float Duration = 0.05f, float Intensity = 0);
