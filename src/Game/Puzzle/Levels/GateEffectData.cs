namespace Tavrin.Game.Puzzle.Levels;

/// <summary>One effect of a gate in a level record. Each kind reads only its own members.</summary>
public sealed record GateEffectData
{
    public GateEffectType Type { get; init; }

    /// <summary>Doors: they start open.</summary>
    public bool IsOpened { get; init; }

    public int KeysAmount { get; init; }

    /// <summary>How many blocks must leave the board before the ice melts.</summary>
    public int IceTurnsAmount { get; init; }

    /// <summary>Travels with the record; no rule reads it.</summary>
    public bool JumpClockwise { get; init; } = true;
}
