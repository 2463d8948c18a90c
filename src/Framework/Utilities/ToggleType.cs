/*
 * Pairs a value with a switch, so that it can replace a caller's value or leave it alone. Callers
 * pass their own value to Handle and use what comes back. The sealed types only fix the type
 * argument.
 */
namespace Tavrin.Framework.Utilities;

/// <summary>An override that can be switched off without losing its value.</summary>
public class ToggleType<T>(bool enabled, T value)
{
    public bool Enabled { get; } = enabled;
    /// <summary>
    /// There is no setter here or on Enabled, so changing an override means making a new toggle.
    /// </summary>
    public T Value { get; } = value;

    /// <summary>The override when it is on, else the given value.</summary>
    public T Handle(T value) => Enabled ? Value : value;
}

public sealed class BoolToggle(bool enabled, bool value) : ToggleType<bool>(enabled, value);

public sealed class IntToggle(bool enabled, int value) : ToggleType<int>(enabled, value);

public sealed class LongToggle(bool enabled, long value) : ToggleType<long>(enabled, value);

public sealed class FloatToggle(bool enabled, float value) : ToggleType<float>(enabled, value);

public sealed class DoubleToggle(bool enabled, double value) : ToggleType<double>(enabled, value);

public sealed class StringToggle(bool enabled, string value) : ToggleType<string>(enabled, value);

/// <summary>
/// Null counts as an override: when enabled with null, Handle returns null and not the caller's
/// node.
/// </summary>
public sealed class ObjectToggle(bool enabled, SceneNode? value) : ToggleType<SceneNode?>(enabled, value);

public sealed class Vector3Toggle(bool enabled, Vector3 value) : ToggleType<Vector3>(enabled, value);

public sealed class AudioClipToggle(bool enabled, AudioClip? value) : ToggleType<AudioClip?>(enabled, value);
