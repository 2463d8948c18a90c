/*
 * Walks the main menu and its dialogs, then a hard level and the way back, saving a picture at
 * each stop. All steps share one running game, so each tap relies on the screen that the step
 * before it left open.
 */
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Screens.Waiting;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>The main menu, what opens from it, and the bar above a level.</summary>
internal sealed class MenuTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver("""{ "remoteConfig": { "enable_daily_rewards": false } }""").WaitForStartup();
        Shoot("menu");
        game.Tap("Settings");
        Shoot("settings");
        game.Tap("Close");
        game.Tap("No ads");
        Shoot("no-ads-offer");
        game.Tap("Close");
        UILoadingPopUp.Show("Loading your reward");
        Shoot("loading-popup");
        UIController.HidePage<UILoadingPopUp>();

        // The first hard level in database order, as a zero-based index; it is set before Play is
        // tapped, which starts the current level.
        int hardLevel = GameData.Data.LevelDatabase.Levels.FindIndex(level => level.Type == LevelType.Hard);
        ActiveSession.Current.SetLevelIndex(hardLevel);
        game.Tap("Play");
        Shoot("hud");
        GameController.ActivateGame();
        // Leaves about nine seconds on the timer: from 60 it runs 51.
        game.Host.RunSeconds(LevelController.GameplayTimer.CurrentTime - 9);
        Shoot("hud-last-seconds");
        game.Tap("Settings");
        Shoot("settings-in-level");
        game.Tap("Quit level");
        game.Tap("Quit");
        Shoot("menu-hard-level");

        void Shoot(string name)
        {
            game.Host.RunSeconds(2);
            album.Shoot(name);
        }
    }
}
