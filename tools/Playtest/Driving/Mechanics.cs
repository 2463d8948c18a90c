/*
 * Each member builds a new record with its effect type and at most one parameter. The record's
 * type, block or gate, decides which overload of BoardDrawing.With takes it, so the two kinds
 * can't share a call. Several effects for one mark belong in a single call, because a later call
 * of the same overload replaces the earlier list.
 */
using Tavrin.Game.Puzzle.Levels;

namespace Tavrin.Playtest.Driving;

/// <summary>Short names for the effect records that a <see cref="BoardDrawing"/> puts on its blocks and gates.</summary>
public static class Mechanics
{
    public static BlockEffectData Stars => new() { Type = BlockEffectType.Stars };

    public static BlockEffectData Key => new() { Type = BlockEffectType.Key };

    public static GateEffectData StarGate => new() { Type = GateEffectType.Stars };

    public static BlockEffectData Arrow(bool horizontal) =>
        new() { Type = BlockEffectType.FixedDirection, HorizontalDirection = horizontal };

    public static BlockEffectData Layer(BlockColor shell) => new() { Type = BlockEffectType.Layered, LayeredBlockColor = shell };

    public static BlockEffectData Ice(int turns) => new() { Type = BlockEffectType.Ice, IceTurnsAmount = turns };

    public static BlockEffectData Chain(int keys) => new() { Type = BlockEffectType.Chain, KeysAmount = keys };

    /// <summary>
    /// Blocks belong together by equal group numbers. Links made without an argument all share
    /// group 0, so a second group on a board needs a number of its own.
    /// </summary>
    public static BlockEffectData Link(int group = 0) => new() { Type = BlockEffectType.Combines, CombineGroupID = group };

    public static BlockEffectData Bomb(int seconds) => new() { Type = BlockEffectType.Bomb, BombDuration = seconds };

    public static BlockEffectData Ropes(params BlockColor[] colors) =>
        new() { Type = BlockEffectType.Ropes, RopesColors = colors };

    public static BlockEffectData Scissors(BlockColor color) => new() { Type = BlockEffectType.Scissors, ScissorsColor = color };

    public static GateEffectData Doors(bool open) => new() { Type = GateEffectType.Doors, IsOpened = open };

    /// <summary>
    /// Carries a key count as Chain does, but in a gate record, so it can only be given to a gate's
    /// letter.
    /// </summary>
    public static GateEffectData GateChain(int keys) => new() { Type = GateEffectType.Chains, KeysAmount = keys };

    public static GateEffectData GateIce(int turns) => new() { Type = GateEffectType.Ice, IceTurnsAmount = turns };
}
