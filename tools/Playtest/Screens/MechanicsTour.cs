/*
 * Runs all scenes in one game: start the board, shoot it at rest, take hold of the red block, pull
 * it one cell down to its gate and shoot at each of the scene's moments. A derived tour changes
 * the skin, the prefix and the list of scenes, while Walk stays the same. Walk finds the red block
 * by its cell alone, so each board needs r at (2, 2) with its gate below.
 */
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Driving;
using static Tavrin.Game.Puzzle.Levels.BlockColor;
using static Tavrin.Playtest.Driving.Mechanics;

namespace Tavrin.Playtest.Screens;

/// <summary>Each mechanic at rest, and then at work as the red block leaves by the gate below it.</summary>
internal class MechanicsTour : ITour
{
    /// <summary>
    /// The bottom line is row 0 and the left column is 0: r covers (2, 2) and (3, 2), row 1 is
    /// free, and gate R lies in row 0 under the block.
    /// </summary>
    private const string Stage = """
        ##BBB###
        #bbb.y.Y
        #.b..y.Y
        G..p.yy#
        G.pp...#
        #....gg#
        #.rr.gg#
        #......#
        ##RR#P##
        """;

    /// <summary>
    /// A new drawing on each read, so that a scene starts from the plain stage.
    /// </summary>
    protected static BoardDrawing Board => new(Stage);

    /// <summary>The level skin the pictures are taken in, or none for the one a fresh install wears.</summary>
    protected virtual string? SkinId => null;

    /// <summary>
    /// Begins each file name. A derived tour that repeats these scenes needs another, or its
    /// pictures would get the same paths.
    /// </summary>
    protected virtual string Prefix => "mechanic";

    public void Walk(Album album)
    {
        using var game = GameDriver.Playing(Board);
        if (SkinId is { } skin)
            SkinController.Instance?.UnlockSkin(skin, select: true);
        foreach (var (name, board, moments) in Scenes())
        {
            game.StartLevel(board);
            album.Shoot($"{Prefix}-{name}");
            game.Carry((2, 2));
            // The pointer stays down while the pictures are taken, and is let go only before the
            // next scene.
            game.Hold(GameDriver.PointOf(2, 1), frames: 6);
            // Waits add up: 0.45, 0.4, 0.55 and 0.3 put pictures 1 to 4 at 0.45, 0.85, 1.4 and 1.7
            // seconds. An empty list leaves only the picture at rest.
            foreach (var (index, wait) in moments.Index())
                album.Shoot($"{Prefix}-{name}-{index + 1}", game, wait);
            game.Release();
        }
    }

    // The moments are the seconds from one picture to the next.
    protected virtual IEnumerable<(string Name, BoardDrawing Board, double[] Moments)> Scenes() =>
    [
        ("arrows", Board.With('b', Arrow(true)).With('y', Arrow(false)).With('g', Arrow(true)).With('r', Arrow(false)), []),
        ("layers", Board.With('r', Layer(Red)).Paint('r', Yellow).With('b', Layer(Pink)).With('g', Layer(LightGreen)), [0.3]),
        ("ice", Board.With('b', Ice(1)).With('y', Ice(3)).With('g', Ice(12)), [0.2]),
        ("stars", Board.With('r', Stars).With('y', Stars).With('R', StarGate).With('Y', StarGate).With('B', StarGate), [0.3]),
        ("chain-and-key", Board.With('r', Key).With('y', Key).With('b', Chain(1)).With('g', Chain(3)), [0.45, 0.4, 0.55, 0.3]),
        ("links", Links(), [0.2]),
        ("bomb", Board.With('b', Bomb(2)).With('y', Bomb(45)).With('g', Bomb(120)), [0.8, 1.05]),
        ("ropes-and-scissors",
            Board.With('r', Scissors(Yellow)).With('p', Scissors(Pink)).With('b', Ropes(Yellow, Blue, Red))
                .With('g', Ropes(Pink)),
            [0.75, 0.4]),
        ("gate-doors", Board.With('B', Doors(true)).With('Y', Doors(false)).With('G', Doors(true))
            .With('P', Doors(false)), [0.7]),
        ("gate-chain", Board.With('r', Key).With('B', GateChain(2)).With('Y', GateChain(1))
            .With('P', GateChain(3)), [0.85, 0.85]),
        ("gate-ice", Board.With('B', GateIce(1)).With('Y', GateIce(4)).With('P', GateIce(10)), [0.2]),
        ("color-obstacle", new BoardDrawing(Stage.Replace("#....gg#", "#RYB.gg#", StringComparison.Ordinal)), []),
        ("together", Together(), [0.3]),
    ];

    /// <summary>
    /// Has a stage of its own, so that blocks with the same link number touch: r and g for 1, and
    /// b, p and y for 2.
    /// </summary>
    private static BoardDrawing Links() => new BoardDrawing("""
        ##BBB###
        #bbby..Y
        #.bpy..Y
        G.ppyy.#
        G......#
        #...gg.#
        #.rrgg.#
        #......#
        ##RR#P##
        """).With('r', Link(1)).With('g', Link(1)).With('b', Link(2)).With('p', Link(2)).With('y', Link(2));

    /// <summary>
    /// Here p shrinks to one cell, which makes room for o and v. The red block has Stars and its
    /// gate is a StarGate, the same pair as in the stars scene.
    /// </summary>
    private static BoardDrawing Together() => new BoardDrawing("""
        ##BBB###
        #bbb.y.Y
        #.b..y.Y
        G..p.yy#
        G.o.v..#
        #....gg#
        #.rr.gg#
        #......#
        ##RR#P##
        """)
        .With('b', Chain(2), Bomb(90), Key).With('y', Layer(Blue), Arrow(false), Scissors(Red)).With('p', Key, Bomb(30))
        .With('o', Arrow(true), Stars).With('v', Ropes(Red, Yellow)).With('g', Ropes(Red, Blue), Stars, Key)
        .With('r', Stars, Bomb(60)).With('R', StarGate).With('B', GateChain(2), GateIce(3)).With('Y', Doors(false), StarGate);
}
