/*
 * Gives changed copies of vectors and converts between vector types. Vectors are values, so none
 * of these methods alters the one it is called on: the caller must use the result, as the node and
 * rectangle setters do when they write a position back. Some conversions drop or add Z, while
 * others treat the Y of a flat point as the world's Z.
 */
namespace Tavrin.Framework.Utilities;

/// <summary>Small extension methods, one group a file. This one: changed copies of vectors.</summary>
public static partial class CoreExtensions
{
    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };
    public static Vector3 AddToX(this Vector3 vector, float x) => vector with { X = vector.X + x };
    public static Vector3 AddToY(this Vector3 vector, float y) => vector with { Y = vector.Y + y };
    public static Vector3 AddToZ(this Vector3 vector, float z) => vector with { Z = vector.Z + z };
    public static Vector3 MultX(this Vector3 vector, float x) => vector with { X = vector.X * x };
    public static Vector3 MultY(this Vector3 vector, float y) => vector with { Y = vector.Y * y };
    public static Vector3 MultZ(this Vector3 vector, float z) => vector with { Z = vector.Z * z };
    public static Vector3 Mult(this Vector3 vector, Vector3 factors) => vector * factors;
    /// <summary>
    /// Works axis by axis, and a zero divisor gives infinity or NaN there, not an exception.
    /// </summary>
    public static Vector3 Divide(this Vector3 vector, Vector3 divisors) => vector / divisors;
    /// <summary>
    /// The vector's own values are ignored; it only gives access to the method.
    /// </summary>
    public static Vector3 SetAll(this Vector3 _, float value) => new(value);
    public static Vector3 AddFloat(this Vector3 vector, float value) => vector + new Vector3(value);
    public static Vector3 AddValue(this Vector3 vector, float x, float y, float z) => vector + new Vector3(x, y, z);

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };
    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };
    public static Vector2 AddToX(this Vector2 vector, float x) => vector with { X = vector.X + x };
    public static Vector2 AddToY(this Vector2 vector, float y) => vector with { Y = vector.Y + y };
    public static Vector2 MultX(this Vector2 vector, float x) => vector with { X = vector.X * x };
    public static Vector2 MultY(this Vector2 vector, float y) => vector with { Y = vector.Y * y };
    public static Vector2 AddFloat(this Vector2 vector, float value) => vector + new Vector2(value);

    /// <summary>
    /// The result's Y holds the vector's Z. ToWorldPosition is the way back, given the height that
    /// is lost here.
    /// </summary>
    public static Vector2 xz(this Vector3 vector) => new(vector.X, vector.Z);
    public static Vector2 xy(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector3 xyz(this Vector4 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector2 ToVector2(this Vector3 vector) => vector.xy();
    /// <summary>
    /// Keeps Y as Y, unlike ToWorldPosition: (3, 5) becomes (3, 5, 0) here and (3, 0, 5) there.
    /// </summary>
    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);
    public static Vector3 ToVector3(this float value) => new(value);
    /// <summary>
    /// MathF.Round takes halves to the nearest even number, so 1.5 and 2.5 both give 2.
    /// </summary>
    public static Vector2Int ToVector2Int(this Vector2 vector) => new((int)MathF.Round(vector.X), (int)MathF.Round(vector.Y));

    /// <summary>A point of the board's plane as a world position.</summary>
    public static Vector3 ToWorldPosition(this Vector2 point, float height = 0) => new(point.X, height, point.Y);
}
