using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>Every board of the campaign, as it begins.</summary>
internal sealed class CampaignTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver(GameDriver.Undisturbed).WaitForStartup();

        // Last first: a power-up's tutorial, which would dim its board, only starts on the highest level reached.
        for (var number = GameData.Data.LevelDatabase.AmountOfLevels; number >= 1; number--)
        {
            game.StartLevel(number);
            album.Shoot($"level-{number:000}");
        }
    }
}
