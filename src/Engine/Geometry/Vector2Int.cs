/*
 * Holds a whole-number position or offset on a grid, with the arithmetic for stepping between
 * cells. Y grows upwards, and a cell turns into a Vector2 by itself wherever float code wants one.
 */
namespace Tavrin.Engine.Geometry;

/// <summary>A cell, or a step between cells.</summary>
public record struct Vector2Int
{
    public int X;
    public int Y;

    public Vector2Int(int x, int y) => (X, Y) = (x, y);

    public static Vector2Int Zero => default;

    public static Vector2Int One => new(1, 1);

    public static Vector2Int Left => new(-1, 0);

    public static Vector2Int Right => new(1, 0);

    public static Vector2Int Up => new(0, 1);

    public static Vector2Int Down => new(0, -1);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator -(Vector2Int a) => new(-a.X, -a.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    /// <summary>
    /// A float holds whole numbers exactly only up to 2^24, so larger coordinates may be rounded.
    /// </summary>
    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);

    /// <summary>
    /// Allows a cell to be unpacked as var (x, y) = cell.
    /// </summary>
    public readonly void Deconstruct(out int x, out int y) => (x, y) = (X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
