namespace Tavrin.Game.Puzzle.Effects.Combined;

public sealed partial class CombinedEffectBehavior
{
    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>One bridge, between two cells that touch. The cells are those on which the level started.</summary>
    public sealed record ConnectedBlocks(LevelBlockBehavior BlockA, LevelBlockBehavior BlockB, Vector2Int CellA, Vector2Int CellB)
    {
        /// <summary>Where cell B lies from cell A.</summary>
        public Direction Direction => (CellB - CellA) switch
        {
            { Y: > 0 } => Direction.Up,
            { Y: < 0 } => Direction.Down,
            { X: < 0 } => Direction.Left,
            _ => Direction.Right,
        };

        /// <summary>Turns the model's -Z end to block B.</summary>
        public Quaternion Rotation =>
            Rotations.Euler(0, Direction switch { Direction.Up => 180, Direction.Down => 0, Direction.Left => 90, _ => -90 }, 0);

        public Vector3 PositionA => CellA.ToWorld();

        public Vector3 PositionB => CellB.ToWorld();

        public CombinedEffectVisuals? Visuals { get; set; }

        public void SetVisuals(CombinedEffectVisuals visuals) => Visuals = visuals;
    }
}
