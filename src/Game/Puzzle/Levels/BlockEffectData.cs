namespace Tavrin.Game.Puzzle.Levels;

/// <summary>
/// One effect of a block in a level record. Each kind reads only its own members; <c>with</c> makes a changed copy.
/// </summary>
public sealed record BlockEffectData
{
    public BlockEffectType Type { get; set; }

    /// <summary>Fixed direction: the block moves along its rows rather than its columns.</summary>
    public bool HorizontalDirection { get; set; }

    public BlockColor LayeredBlockColor { get; set; }

    /// <summary>Seconds on the bomb's countdown.</summary>
    public int BombDuration { get; set; }

    /// <summary>How many blocks must leave the board before the ice melts.</summary>
    public int IceTurnsAmount { get; set; }

    public int KeysAmount { get; set; }

    /// <summary>One colour a rope, in the order of the shape's rope slots.</summary>
    public BlockColor[] RopesColors { get; set => field = value ?? []; } = [];

    public BlockColor ScissorsColor { get; set; }

    /// <summary>Combined blocks with the same number move as one.</summary>
    public int CombineGroupID { get; set; }
}
