namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The kinds of rule that a gate can carry.</summary>
public enum GateEffectType
{
    None = 0,
    Stars = 1,
    Doors = 2,
    Chains = 3,
    Ice = 4,
}
