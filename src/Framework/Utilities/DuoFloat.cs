/*
 * Holds two floats that serve as a range, as parts of a vector, or as two numbers to calculate
 * with. Random, Lerp and Clamp read them as the ends of a range, and the swizzles lay them out as
 * vectors. The binary operators treat the two values separately, and since a float converts to a
 * pair of equal values, they take a scalar on either side.
 */
namespace Tavrin.Framework.Utilities;

/// <summary>A pair of floats, usually the two ends of a range.</summary>
public record struct DuoFloat(float firstValue, float secondValue)
{
    public DuoFloat(float value) : this(value, value) { }

    public static DuoFloat One => new(1);
    public static DuoFloat Zero => new(0);
    public static DuoFloat ZeroOne => new(0, 1);
    public static DuoFloat OneZero => new(1, 0);
    public static DuoFloat MinusOneOne => new(-1, 1);

    /// <summary>
    /// Compares on reading, because a pair may be stored in descending order, like OneZero.
    /// </summary>
    public readonly float Min => Math.Min(firstValue, secondValue);
    public readonly float Max => Math.Max(firstValue, secondValue);

    // Swizzles: x is the first value, y the second, and each r a new random draw between them.
    public readonly float x => firstValue;
    public readonly float y => secondValue;
    public readonly Vector2 xy => new(x, y);
    public readonly Vector2 yx => new(y, x);
    public readonly Vector3 x0y => new(x, 0, y);
    public readonly Vector3 y0x => new(y, 0, x);
    public readonly float r => Random();
    /// <summary>
    /// Reading r twice makes two draws, so the components are independent and the next read gives a
    /// new vector.
    /// </summary>
    public readonly Vector2 rr => new(r, r);
    public readonly Vector3 rrr => new(r, r, r);
    public readonly Vector3 r0r => new(r, 0, r);

    public readonly float this[int index] => index switch
    {
        0 => firstValue,
        1 => secondValue,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    /// <summary>Both ends included.</summary>
    public readonly float Random() => Rng.Range(firstValue, secondValue);

    /// <summary>
    /// Descending pairs work too: OneZero at 0.25 gives 0.75.
    /// </summary>
    public readonly float Lerp(float t) => firstValue + (secondValue - firstValue) * Math.Clamp(t, 0, 1);

    /// <summary>
    /// Expects the first value to be no larger than the second: OneZero would turn 0.5 into 1.
    /// </summary>
    public readonly float Clamp(float value) => value < firstValue ? firstValue : Math.Min(value, secondValue);

    public override readonly string ToString() => DuoTypesExtensions.Format(firstValue, secondValue);

    public static DuoFloat Lerp(DuoFloat a, DuoFloat b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    /// <summary>
    /// The result is not clamped: 15 mapped from 0–10 to 0–1 gives 1.5. The input ends must differ,
    /// or this divides by zero.
    /// </summary>
    public static float Remap(float value, float inMin, float inMax, float outMin, float outMax) =>
        outMin + (value - inMin) * (outMax - outMin) / (inMax - inMin);

    public static float Remap(float value, DuoFloat from, DuoFloat to) => Remap(value, from.x, from.y, to.x, to.y);

    public static DuoFloat XZ(Vector3 value) => new(value.X, value.Z);

    // A single float converts to a pair, so these serve for scalars too.
    public static DuoFloat operator -(DuoFloat a) => new(-a.x, -a.y);
    public static DuoFloat operator +(DuoFloat a, DuoFloat b) => new(a.x + b.x, a.y + b.y);
    public static DuoFloat operator -(DuoFloat a, DuoFloat b) => new(a.x - b.x, a.y - b.y);
    public static DuoFloat operator *(DuoFloat a, DuoFloat b) => new(a.x * b.x, a.y * b.y);
    public static DuoFloat operator /(DuoFloat a, DuoFloat b) => new(a.x / b.x, a.y / b.y);

    public static implicit operator DuoFloat(float value) => new(value);
    public static implicit operator DuoFloat(Vector2 value) => new(value.X, value.Y);
    /// <summary>
    /// Takes X and Y and loses Z; XZ takes X and Z instead.
    /// </summary>
    public static explicit operator DuoFloat(Vector3 value) => new(value.X, value.Y);
}
