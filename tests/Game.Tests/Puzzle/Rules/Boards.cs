using Tavrin.Game.Puzzle.Effects.Props;

namespace Tavrin.Game.Tests.Puzzle.Rules;

/// <summary>What the stories about mechanics share.</summary>
internal static class Boards
{
    /// <summary>
    /// Five blocks in row 1, each with a free lane to its own gate: red, blue, yellow, green and pink from the left.
    /// </summary>
    public static BoardDrawing Lanes => new("""
        #RBYGP#
        #.....#
        #rbygp#
        #######
        """);

    /// <summary>Drags the block of that lane up to its gate, and tells whether it has gone.</summary>
    public static bool Clears(this GameDriver game, int lane)
    {
        var block = Block(lane, 1);
        game.Drag((lane, 1), (lane, 2));
        if (!block.IsCollected && block.MatrixPosition.Y == 2)
            game.Drag((lane, 2), (lane, 1));
        return block.IsCollected;
    }

    public static LevelBlockBehavior Block(int x, int y) => Assert.IsType<LevelBlockBehavior>(GameDriver.BlockAt(x, y));

    /// <summary>The number that the player sees on a block or a gate, if any.</summary>
    public static int? NumberOn(Component owner) => owner.Node.GetInChildren<Counter>(includeInactive: false)?.Value;

    public static GateBehavior Gate(BlockColor color) =>
        LevelController.LevelRepresentation.EnvironmentSpawner.Gates.Single(gate => gate.Color == color);
}
