using Tavrin.Game.Puzzle;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Chaos;

/// <summary>Checks that no two blocks share ground and that none has left the floor, also in the middle of a drag.</summary>
internal sealed class BoardWatch
{
    /// <summary>In cells. A block that refuses a press shakes a little way into its neighbours.</summary>
    private const float Play = 0.2f;

    private readonly List<(Vector2 At, int Block)> squares = [];

    public static bool IsLevelShown => GameDriver.SceneName == GameConsts.SCENE_GAME && LevelController.IsLevelLoaded;

    public void Check()
    {
        if (!IsLevelShown)
            return;

        squares.Clear();
        var blocks = GameDriver.Blocks;
        for (int block = 0; block < blocks.Count; block++)
        {
            var origin = blocks[block].Node.Position;
            foreach (var cell in blocks[block].Figure.FilledCells)
                Place(new Vector2(origin.X + cell.X, origin.Z + cell.Y), block);
        }
    }

    private static bool IsFloor(Vector2 at)
    {
        var board = LevelController.LevelRepresentation;
        var (x, y) = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
        return x >= 0 && y >= 0 && x < board.Size.X && y < board.Size.Y && board.LevelMatrix[x, y].IsFloor;
    }

    private void Place(Vector2 at, int block)
    {
        if (!IsFloor(at))
            throw new GameFaultException($"A block is off the floor at {at}.");

        foreach (var other in squares)
        {
            var apart = Vector2.Abs(other.At - at);
            if (other.Block != block && apart is { X: < 1 - Play, Y: < 1 - Play })
                throw new GameFaultException($"Two blocks overlap at {at} and {other.At}.");
        }

        squares.Add((at, block));
    }
}
