/*
 * Draws from and clamps to a range of doubles, and scales pairs value by value.
 */
namespace Tavrin.Framework.Utilities;

/// <summary>A pair of doubles, usually the two ends of a range.</summary>
public record struct DuoDouble(double firstValue, double secondValue)
{
    public DuoDouble(double value) : this(value, value) { }

    public static DuoDouble One => new(1);
    public static DuoDouble Zero => new(0);

    public readonly double Random() => firstValue + Rng.Double * (secondValue - firstValue);

    /// <summary>
    /// Needs the first value to be the smaller: with (5, 2), a 3 gives 5 and a 6 gives 2.
    /// </summary>
    public readonly double Clamp(double value) => value < firstValue ? firstValue : Math.Min(value, secondValue);

    public override readonly string ToString() => DuoTypesExtensions.Format(firstValue, secondValue);

    public static DuoDouble operator *(DuoDouble a, DuoDouble b) =>
        new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);
    public static DuoDouble operator /(DuoDouble a, DuoDouble b) =>
        new(a.firstValue / b.firstValue, a.secondValue / b.secondValue);
    /// <summary>
    /// The scalar becomes a pair of equal values, so the pair operator does the work.
    /// </summary>
    public static DuoDouble operator *(DuoDouble a, double b) => a * new DuoDouble(b);
    /// <summary>
    /// Dividing by zero gives infinity or NaN, not an exception.
    /// </summary>
    public static DuoDouble operator /(DuoDouble a, double b) => a / new DuoDouble(b);
}
