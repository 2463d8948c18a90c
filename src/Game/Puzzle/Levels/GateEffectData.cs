namespace Tavrin.Game.Puzzle.Levels;

/// <summary>One effect of a gate in a level record. Each kind reads only its own members.</summary>
public sealed record GateEffectData
{
    public GateEffectType Type { get; set; }

    /// <summary>Doors: they start open.</summary>
    public bool IsOpened { get; set; }

    public int KeysAmount { get; set; }

    /// <summary>How many blocks must leave the board before the ice melts.</summary>
    public int IceTurnsAmount { get; set; }

    /// <summary>Travels with the record; no rule reads it.</summary>
    public bool JumpClockwise { get; set; } = true;
}
