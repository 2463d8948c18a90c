using Tavrin.Game.Puzzle;

namespace Tavrin.Playtest.Chaos;

/// <summary>Finds dead ends: the player must always get to move a block again, and to leave the scene they are in.</summary>
internal sealed class ProgressWatch
{
    private const double SecondsUntilWorried = 60;
    private const double SecondsUntilDeadEnd = 600;
    private const double LongestStandstill = 15;

    private Scene? scene;
    private double sinceNewScene;
    private double sinceBlockHeld;
    private double standstill;

    /// <summary>It has been a while. Nothing outside the game should now be allowed to hold the player up.</summary>
    public bool IsWorried => Math.Max(sinceNewScene / 2, sinceBlockHeld) > SecondsUntilWorried;

    public static bool IsBoardUncovered => BoardWatch.IsLevelShown && EventSystem.HitAt(Screen.Size / 2) == null;

    public void Check(double seconds)
    {
        sinceNewScene = SceneDirector.Active == scene ? sinceNewScene + seconds : 0;
        scene = SceneDirector.Active;
        sinceBlockHeld = BoardWatch.IsLevelShown && LevelController.HeldBlock != null ? 0 : sinceBlockHeld + seconds;

        // Quitting may still be possible then, but it costs a life and nothing on the screen says why.
        bool isStopped = Time.Scale == 0 || GameController.IsGameFinished || UIController.IsPopupOpened;
        standstill = isStopped && IsBoardUncovered ? standstill + seconds : 0;

        if (standstill > LongestStandstill)
            throw DeadEnd($"the level has stood still for {LongestStandstill} s with nothing shown over it");
        if (sinceNewScene > SecondsUntilDeadEnd)
            throw DeadEnd($"no way out of the scene {scene.Name} was found in {SecondsUntilDeadEnd} s");
        if (sinceBlockHeld > SecondsUntilDeadEnd)
            throw DeadEnd($"no block could be picked up for {SecondsUntilDeadEnd} s");
    }

    private static GameFaultException DeadEnd(string why) =>
        new($"Dead end: {why}. In reach:\n{string.Join('\n', EventSystem.ReachableHandlers())}");
}
