namespace Tavrin.Game.Puzzle.Board;

/// <summary>Between cells and the world: cell (x, y) lies at (x, 0, y), one unit a cell.</summary>
public static class GridExtensions
{
    public static Vector3 ToWorld(this Vector2Int cell) => new(cell.X, 0, cell.Y);

    /// <summary>The nearest cell, halves going to the even one.</summary>
    public static Vector2Int ToCell(this Vector3 position) => new((int)MathF.Round(position.X), (int)MathF.Round(position.Z));

    public static bool Contains<T>(this T[,] grid, Vector2Int cell) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < grid.GetLength(0) && cell.Y < grid.GetLength(1);
}
