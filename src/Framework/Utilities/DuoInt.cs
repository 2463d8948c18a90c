/*
 * Holds two integers as a range to draw from, clamp to or blend across, or as a pair to scale.
 * Results worked out in floats are cut to whole numbers, not rounded.
 */
namespace Tavrin.Framework.Utilities;

/// <summary>A pair of integers, usually the two ends of a range.</summary>
public record struct DuoInt(int firstValue, int secondValue)
{
    public DuoInt(int value) : this(value, value) { }

    public static DuoInt One => new(1);
    public static DuoInt Zero => new(0);

    /// <summary>Both ends included.</summary>
    public readonly int Random() => Rng.Range(firstValue, secondValue + 1);

    public readonly int Clamp(int value) => value < firstValue ? firstValue : Math.Min(value, secondValue);

    /// <summary>
    /// The cast drops the fraction, so (0, 3) gives 1 at 0.5 and 2 at 0.9.
    /// </summary>
    public readonly int Lerp(float t) => (int)ToDuoFloat().Lerp(t);

    public readonly DuoFloat ToDuoFloat() => new(firstValue, secondValue);

    public override readonly string ToString() => DuoTypesExtensions.Format(firstValue, secondValue);

    public static DuoInt operator *(DuoInt a, int b) => new(a.firstValue * b, a.secondValue * b);
    /// <summary>
    /// Integer division truncates towards zero, so (7, -7) / 2 is (3, -3). A zero divisor throws.
    /// </summary>
    public static DuoInt operator /(DuoInt a, int b) => new(a.firstValue / b, a.secondValue / b);
    public static DuoInt operator *(DuoInt a, float b) => new((int)(a.firstValue * b), (int)(a.secondValue * b));
    /// <summary>
    /// Divides before cutting the fraction: (5, 7) / 2.5f gives (2, 2).
    /// </summary>
    public static DuoInt operator /(DuoInt a, float b) => new((int)(a.firstValue / b), (int)(a.secondValue / b));

    public static implicit operator DuoInt(int value) => new(value);
    public static explicit operator DuoInt(Vector2Int value) => new(value.X, value.Y);
}
