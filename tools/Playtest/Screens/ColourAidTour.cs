using Tavrin.Playtest.Driving;
using static Tavrin.Game.Puzzle.Levels.BlockColor;
using static Tavrin.Playtest.Driving.Mechanics;

namespace Tavrin.Playtest.Screens;

/// <summary>Each mechanic as a player who chose the colour aid sees it: every colour that decides a gate has its emblem.</summary>
/// <remarks>
/// Then the mechanics that crowd a block or a gate: emblems beside a lock on a gate of one cell, with the stars of a
/// layered block, with stars and icons on one block, and where a lock has opened or the ropes are cut.
/// </remarks>
internal sealed class ColourAidTour : MechanicsTour
{
    // The stage with a block of one cell beside the pink one, another beside the red one, and a green gate of one cell.
    private const string Crowded = """
        ##BBB###
        #bbb.y.Y
        #.b..y.Y
        G..p.yy#
        #.pp.o.#
        #.v..gg#
        #.rr.gg#
        #......#
        ##RR#P##
        """;

    protected override string? SkinId => "emblems";

    protected override string Prefix => "colour-aid";

    protected override IEnumerable<(string Name, BoardDrawing Board, double[] Moments)> Scenes() =>
    [
        .. base.Scenes(),
        ("gate-chain-of-one-cell", new BoardDrawing(Crowded).With('r', Key).With('P', GateChain(1)).With('G', GateChain(2))
            .With('Y', GateChain(3)), [0.45, 0.4, 0.55, 1.5]),
        ("layers-with-stars", new BoardDrawing(Crowded).With('r', Layer(Blue), Stars).With('o', Stars, Layer(Pink))
            .With('v', Layer(Red), Stars, Key).With('g', Layer(Yellow), Stars).With('B', StarGate), [0.3]),
        ("stars-with-icons", new BoardDrawing(Crowded).With('r', Stars, Key, Bomb(30)).With('g', Chain(1), Stars, Scissors(Red))
            .With('b', Stars, Bomb(40), Key).With('y', Stars, Key).With('o', Stars, Key, Bomb(50)), []),
        ("unlocked", Board.With('r', Key, Scissors(Blue)).With('g', Layer(Pink), Chain(1)).With('b', Ropes(Blue)),
            [0.45, 0.4, 0.55, 1.5]),
    ];
}
