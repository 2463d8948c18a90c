namespace Tavrin.Game.Puzzle.Levels;

/// <summary>
/// One effect of a block in a level record. Each kind reads only its own members; <c>with</c> makes a changed copy.
/// </summary>
public sealed record BlockEffectData
{
    public BlockEffectType Type { get; init; }

    /// <summary>Fixed direction: the block moves along its rows rather than its columns.</summary>
    public bool HorizontalDirection { get; init; }

    public BlockColor LayeredBlockColor { get; init; }

    /// <summary>Seconds on the bomb's countdown.</summary>
    public int BombDuration { get; init; }

    /// <summary>How many blocks must leave the board before the ice melts.</summary>
    public int IceTurnsAmount { get; init; }

    public int KeysAmount { get; init; }

    /// <summary>One colour a rope, in the order of the shape's rope slots.</summary>
    public BlockColor[] RopesColors { get; init => field = value ?? []; } = [];

    public BlockColor ScissorsColor { get; init; }

    /// <summary>Combined blocks with the same number move as one.</summary>
    public int CombineGroupID { get; init; }
}
