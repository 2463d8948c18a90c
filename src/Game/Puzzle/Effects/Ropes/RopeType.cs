namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>The rope models, by how many cells they span.</summary>
public enum RopeType
{
    SingleBlock = 0,
    DoubleBlock = 1,
    TripleBlock = 2,
}
