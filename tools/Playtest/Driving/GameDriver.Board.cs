using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Blocks;
using Tavrin.Game.Puzzle.Levels;

namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>Settings under which nothing opens over a level unasked.</summary>
    public const string Undisturbed = """
        {
          "remoteConfig": {
            "allow_banner": false,
            "allow_bannerinter": false,
            "allow_check_vpn": false,
            "allow_no_internet_popup": false,
            "allow_pellaro": false,
            "streak_challange_level_start": 1000000
          }
        }
        """;

    public const int FramesOnEachCell = 10;
    public const double SecondsBetweenDrags = 3;

    private int? startedLevelIndex;

    public static IReadOnlyList<LevelBlockBehavior> Blocks => LevelController.LevelRepresentation.ActiveBlocks;

    /// <summary>Of the level that was last started here.</summary>
    public Outcome Outcome =>
        ActiveSession.Current.DisplayLevelIndex > startedLevelIndex ? Outcome.Won
        : GameController.IsGameFinished ? Outcome.Lost
        : Outcome.Playing;

    /// <summary>A fresh install that has started up and stands at the beginning of this level.</summary>
    public static GameDriver Playing(LevelData record, string settings = Undisturbed) =>
        new GameDriver(settings).WaitForStartup().StartLevel(record);

    /// <summary>The block that covers the cell, if any.</summary>
    public static LevelBlockBehavior? BlockAt(int x, int y) =>
        Blocks.FirstOrDefault(block => block.GetOccupiedCells().Contains(new Vector2Int(x, y)));

    /// <summary>Where the top of a block on that cell is seen. Fractions of a cell are allowed.</summary>
    public static Vector2 PointOf(float x, float y)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("No level is shown.");
        return camera.WorldToScreen(new Vector3(x, GameConsts.BLOCK_HEIGHT, y)).AsVector2();
    }

    /// <summary>Plays a record as one more level after the campaign, where no tutorial waits.</summary>
    public GameDriver StartLevel(LevelData record)
    {
        var levels = GameData.Data.LevelDatabase.Levels;
        levels.Add(record);
        return StartLevel(number: levels.Count);
    }

    /// <summary>Goes straight to a level of the campaign, counted from 1.</summary>
    public GameDriver StartLevel(int number)
    {
        startedLevelIndex = number - 1;
        ActiveSession.Current.SetLevelIndex(number - 1);
        var loading = SceneDirector.Load(GameConsts.SCENE_GAME);
        Host.RunUntil(() => loading is { IsDone: true } && LevelController.IsLevelLoaded);
        Host.RunSeconds(1);
        return this;
    }

    /// <summary>Presses on the first cell and carries that spot to each further one, without letting go.</summary>
    public void Carry(params IEnumerable<(int X, int Y)> cells)
    {
        foreach (var (x, y) in cells)
            Hold(PointOf(x, y), FramesOnEachCell);
    }

    /// <summary>A whole drag, and the pause after it in which slides and flights end.</summary>
    public void Drag(params IEnumerable<(int X, int Y)> cells)
    {
        Carry(cells);
        Release();
        Host.RunSeconds(SecondsBetweenDrags);
    }

    /// <summary>Makes the drags in order, until the level ends.</summary>
    public void Play(Moves moves)
    {
        foreach (var drag in moves.Drags.TakeWhile(_ => Outcome == Outcome.Playing))
            Drag(drag);
    }
}
