using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Screens.Hud;

namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>Shows the menu of a player who is about to play that level, counted from 1.</summary>
    public GameDriver AtMenuBefore(int level)
    {
        ActiveSession.Current.SetLevelIndex(level - 1);
        var loading = SceneDirector.Load(GameConsts.SCENE_MENU);
        Host.RunUntil(() => loading is { IsDone: true });
        return this;
    }

    /// <summary>Taps a button that leads into a level, such as "Play" or "Try again", and waits for that level.</summary>
    public GameDriver EnterLevel(string button = "Play")
    {
        var previous = SceneDirector.Find<UIGame>();
        Tap(button);
        Host.RunUntil(() => SceneDirector.Find<UIGame>() is { } hud && hud != previous, withinSeconds: 60);
        startedLevelIndex = ActiveSession.Current.DisplayLevelIndex;
        Host.RunSeconds(1);
        return this;
    }

    /// <summary>Taps a button that leads to the menu, and waits for the menu.</summary>
    public void LeaveLevel(string button)
    {
        Tap(button);
        Host.RunUntil(() => SceneName == GameConsts.SCENE_MENU, withinSeconds: 60);
        Host.RunSeconds(1);
    }

    /// <summary>Touches a block, which starts the countdown, and then does nothing until the level is lost.</summary>
    public void RunOutOfTime()
    {
        var cell = Blocks[0].GetOccupiedCells().First();
        Click(PointOf(cell.X, cell.Y));
        Host.RunUntil(() => GameController.IsGameFinished, withinSeconds: LevelController.GameplayTimer.CurrentTime + 5);
    }
}
