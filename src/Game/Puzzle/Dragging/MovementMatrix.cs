/*
 * Holds one status per cell and answers whether a figure fits at a world position. The constructor
 * fills the grid in layers, each overwriting the one before: floor, scene objects, blocks, then
 * the held block's effects. BlockMovementManager then frees the cells of the blocks it carries
 * through OverrideFigureStatus, and DragPath queries IsMovementAllowed along each move. Only
 * STATUS_FREE lets a block in.
 */
using System.Text;

namespace Tavrin.Game.Puzzle.Dragging;

/// <summary>Where the held block may go: the board's occupancy as that block sees it, built afresh at every pick.</summary>
public sealed class MovementMatrix
{
    public const int STATUS_BLOCKED = -1;
    public const int STATUS_FREE = 0;
    public const int STATUS_OCCUPIED = 1;

    public const float BLOCK_HALF_SIZE = 0.5f;

    /// <summary>A block is tested slightly shrunk, so that it fits a corridor of exactly its own width.</summary>
    public const float BLOCK_SIZE_PERCENT = 0.97f;

    private const float REACH = BLOCK_HALF_SIZE * BLOCK_SIZE_PERCENT;

    public static readonly Vector2Int Outside = new(-1, -1);

    private static readonly Vector3[] OFFSETS =
        [new(REACH, 0, REACH), new(-REACH, 0, REACH), new(-REACH, 0, -REACH), new(REACH, 0, -REACH)];

    private readonly int[,] matrix;

    /// <summary>
    /// Keeps the given array itself, so later status changes show in the caller's array too.
    /// </summary>
    public MovementMatrix(int[,] matrix) => this.matrix = matrix;

    public MovementMatrix(LevelRepresentation levelRepresentation, LevelBlockBehavior levelBlockBehavior)
    {
        matrix = new int[levelRepresentation.Size.X, levelRepresentation.Size.Y];
        foreach (var element in levelRepresentation.LevelData.LevelElements)
            matrix[element.Position.X, element.Position.Y] = element.IsFloor ? STATUS_FREE : STATUS_BLOCKED;

        foreach (var item in levelRepresentation.InteractableObjects)
            matrix[item.Position.X, item.Position.Y] = item.IsMovable(levelBlockBehavior) ? STATUS_FREE : STATUS_OCCUPIED;

        foreach (var block in levelRepresentation.ActiveBlocks)
            OverrideFigureStatus(block.Figure, block.MatrixPosition, STATUS_OCCUPIED);

        // One active effect is enough for the whole list to be asked, in order. The array goes by
        // reference so that an effect may replace it, and at this point the block's own cells
        // still read as occupied.
        if (!levelBlockBehavior.HasActiveEffect())
            return;

        foreach (var effect in levelBlockBehavior.Effects)
            effect.OverrideMovementMatrix(ref matrix);
    }

    /// <summary>Cell states, indexed [column, row].</summary>
    public int[,] Matrix => matrix;

    public bool IsFree(Vector2Int position) => matrix.Contains(position) && matrix[position.X, position.Y] == STATUS_FREE;

    /// <summary>
    /// Not the opposite of IsFree: for a blocked cell or one outside the grid, both answer false.
    /// </summary>
    public bool IsOccupied(Vector2Int position) =>
        matrix.Contains(position) && matrix[position.X, position.Y] == STATUS_OCCUPIED;

    /// <summary>The figure and all that it carries fit with the figure's origin at this world position.</summary>
    public bool IsMovementAllowed(LevelFigure figure, Vector3 position, List<LinkedObjectData> linkedObjects)
    {
        foreach (var linked in linkedObjects)
        {
            if (!IsMovementAllowed(linked.Block.Figure, position + linked.Offset))
                return false;
        }

        return IsMovementAllowed(figure, position);
    }

    /// <summary>
    /// Shifts the whole figure to each corner of a slightly shrunk cell and needs its filled cells
    /// free every time. At x = 3.01 the probes 2.525 and 3.495 both round to column 3, but at 3.1
    /// they give columns 3 and 4, so both must be free. A figure without filled cells fits
    /// anywhere.
    /// </summary>
    public bool IsMovementAllowed(LevelFigure figure, Vector3 position)
    {
        foreach (var probe in OFFSETS)
        {
            var origin = WorldToGridPosition(position + probe);
            foreach (var point in figure.FilledCells)
            {
                // Outside has to be ruled out before adding: (-1, -1) plus the point (1, 1) would
                // give the real cell (0, 0).
                if (origin == Outside || !IsFree(origin + point))
                    return false;
            }
        }

        return true;
    }

    /// <summary>The nearest cell, or <see cref="Outside"/>.</summary>
    public Vector2Int WorldToGridPosition(Vector3 worldPosition)
    {
        var cell = worldPosition.ToCell();
        return matrix.Contains(cell) ? cell : Outside;
    }

    public void WorldToGridPosition(Vector3 worldPosition, out Vector2Int cell) => cell = WorldToGridPosition(worldPosition);

    /// <summary>
    /// Overwrites whatever status the cells had, blocked ones included, and skips those beyond the
    /// grid.
    /// </summary>
    public void OverrideFigureStatus(LevelFigure figure, Vector2Int position, int status)
    {
        foreach (var point in figure.FilledCells)
        {
            var cell = position + point;
            if (matrix.Contains(cell))
                matrix[cell.X, cell.Y] = status;
        }
    }

    /// <summary>Logs the grid, top row first.</summary>
    public void Print()
    {
        var text = new StringBuilder();
        for (var y = matrix.GetLength(1) - 1; y >= 0; y--)
        {
            text.AppendLine();
            for (var x = 0; x < matrix.GetLength(0); x++)
                text.Append(FormattableString.Invariant($"{matrix[x, y],3}"));
        }

        Log.Info(text.ToString());
    }
}
