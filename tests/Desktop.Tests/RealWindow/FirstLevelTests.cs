/*
 * Wins the first level in the real windowed game and checks that the win reaches the save. A
 * headless game first works out the screen points to press and drag through. Those points are then
 * replayed by a real mouse pointer on a virtual desktop, with the game's output lines showing how
 * far it has got. Once that process has ended, a headless host opens the same data folder and
 * reads the progress back.
 */
using Tavrin.Framework.Saving;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Playtest.Driving;

namespace Tavrin.Desktop.Tests.RealWindow;

public sealed class FirstLevelTests : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("brindlefox-window-");

    public void Dispose() => dataFolder.Delete(recursive: true);

    [Fact]
    public void A_new_player_wins_the_first_level_with_the_mouse_and_the_win_is_saved()
    {
        var (playButton, drags) = Rehearse();
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGame("--data-dir", dataFolder.FullName);

        game.WaitForLine(line => line == "[Level]: Level 1 is ready.", meanwhile: () => desktop.Drag(playButton));

        // Made again if need be: a slow machine may still be fading the level in at the first try.
        game.WaitForLine(IsReachedLevelTwo, meanwhile: () => drags.ForEach(desktop.Drag));
        // The game is ended before its save is read, because ending is also a moment at which it
        // writes unsaved changes.
        game.Terminate();

        Assert.DoesNotContain(game.Output, line => line.StartsWith("ERROR") || line.StartsWith("EXCEPTION"));
        Assert.Equal(1, SavedProgress().MaxReachedLevelIndex);
    }

    private static bool IsReachedLevelTwo(string line) => line == "2";

    /// <summary>Finds the play button and the solution's points in a headless game, which is laid out alike.</summary>
    private static (Vector2 PlayButton, List<Vector2[]> Drags) Rehearse()
    {
        using var rehearsal = new GameDriver().WaitForStartup();
        var playButton = Assert.Single(SceneDirector.FindAll<StaticMapPanel>()).PlayRect.ScreenRect.Center;
        rehearsal.StartLevel(1);
        var solution = Moves.SolutionOf(1);
        var drags = solution.Drags.Select(drag => Array.ConvertAll(drag, cell => GameDriver.PointOf(cell.X, cell.Y)));
        // The spread runs the lazy Select while the rehearsal is still open; returned unevaluated,
        // it would call PointOf after the game was disposed.
        return (playButton, [.. drags]);
    }

    private LevelSave SavedProgress()
    {
        using var host = new HeadlessHost(new HostOptions { DataFolder = dataFolder.FullName });
        SaveController.Init();
        return SaveController.GetSaveObject<LevelSave>();
    }
}
