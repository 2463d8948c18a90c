namespace Tavrin.Game.Puzzle.Board;

// The exit query: through which sides a block could leave the board from where it stands.
public sealed partial class EnvironmentSpawner
{
    /// <summary>The usable sides, in the order left, right, top, bottom. Each is worked out only when it is asked for.</summary>
    public ExitSearch NearGates(LevelBlockBehavior levelBlockBehavior, MovementMatrix movementMatrix) =>
        new(this, levelBlockBehavior, movementMatrix);

    /// <summary>The first usable side's index in <see cref="GateDirection.DIRECTIONS"/>, or -1.</summary>
    public int NearGate(LevelBlockBehavior block, MovementMatrix movementMatrix) => NearGate(block, movementMatrix, out _);

    public int NearGate(LevelBlockBehavior block, MovementMatrix movementMatrix, out GateBehavior? gate)
    {
        var search = NearGates(block, movementMatrix);
        var found = search.MoveNext();
        gate = found ? search.Current.Gate : null;
        return found ? (int)search.Current.Direction : -1;
    }

    /// <summary>Something stands in a hollow of the figure's box, where the figure would sweep on its way out.</summary>
    public static bool IsMovementBlocked(LevelFigure figure, Vector2Int position, GateDirection direction, MovementMatrix matrix)
    {
        for (var step = 1; step < direction.GetNonAlignedSize(figure); step++)
        {
            position += direction.PositionOffset;
            if (IsFigureBlocked(figure, position, matrix))
                return true;
        }

        return false;
    }

    /// <summary>Only occupied cells count: a leaving block passes through the rim.</summary>
    public static bool IsFigureBlocked(LevelFigure figure, Vector2Int position, MovementMatrix matrix)
    {
        foreach (var point in figure.FilledCells)
        {
            if (matrix.IsOccupied(position + point))
                return true;
        }

        return false;
    }

    private GateBehavior? FindExit(LevelBlockBehavior block, GateDirection direction, MovementMatrix matrix)
    {
        var position = block.MatrixPosition;
        GateBehavior? gate = null;
        for (var lane = 0; lane < direction.GetAlignedSize(block.Figure); lane++)
        {
            gate = At(direction.CalculateAlignedPosition(position, block.Figure, lane))?.GateBehavior;
            if (gate == null || !block.CanGoThroughGate(gate))
                return null;
        }

        return IsMovementBlocked(block.Figure, position, direction, matrix) ? null : gate;
    }

    /// <summary>A struct rather than an iterator, because the drag asks every few frames and must not allocate.</summary>
    public struct ExitSearch(EnvironmentSpawner board, LevelBlockBehavior block, MovementMatrix matrix)
    {
        private int nextSide;

        public (GateDirection.Type Direction, GateBehavior Gate) Current { get; private set; }

        public readonly ExitSearch GetEnumerator() => this;

        public bool MoveNext()
        {
            while (nextSide < GateDirection.DIRECTIONS.Length)
            {
                var side = nextSide++;
                if (board.FindExit(block, GateDirection.DIRECTIONS[side], matrix) is { } gate)
                {
                    Current = ((GateDirection.Type)side, gate);
                    return true;
                }
            }

            return false;
        }
    }
}
