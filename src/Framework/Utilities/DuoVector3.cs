/*
 * Holds two corners of a box, draws points from it and scales the corners. The random positions in
 * Bounds are drawn through it.
 */
namespace Tavrin.Framework.Utilities;

/// <summary>A pair of vectors, usually two opposite corners of a box.</summary>
public record struct DuoVector3(Vector3 firstValue, Vector3 secondValue)
{
    public DuoVector3(Vector3 value) : this(value, value) { }

    public static DuoVector3 One => new(Vector3.One);
    public static DuoVector3 Zero => new(Vector3.Zero);

    /// <summary>
    /// The axes are drawn separately, which spreads points through the box and not just along the
    /// line between its corners.
    /// </summary>
    public readonly Vector3 Random() => new(
        Rng.Range(firstValue.X, secondValue.X), Rng.Range(firstValue.Y, secondValue.Y), Rng.Range(firstValue.Z, secondValue.Z));

    public override readonly string ToString() => DuoTypesExtensions.Format(firstValue, secondValue);

    public static DuoVector3 operator *(DuoVector3 a, DuoVector3 b) =>
        new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);
    /// <summary>
    /// Divides axis by axis; a zero in the divisor gives infinity or NaN on that axis.
    /// </summary>
    public static DuoVector3 operator /(DuoVector3 a, DuoVector3 b) =>
        new(a.firstValue / b.firstValue, a.secondValue / b.secondValue);
    public static DuoVector3 operator *(DuoVector3 a, float b) => new(a.firstValue * b, a.secondValue * b);
    public static DuoVector3 operator /(DuoVector3 a, float b) => new(a.firstValue / b, a.secondValue / b);
}
