/*
 * Plays each level in the content folder with its stored solution and expects an empty board, a
 * win and no errors.
 */
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

public class CampaignJourneys
{
    /// <summary>
    /// Counted from the files, so an added level also needs a solution.
    /// </summary>
    public static TheoryData<int> LevelNumbers =>
        [.. Enumerable.Range(1, Directory.GetFiles(ContentFolder.PathOf("levels"), "*.json").Length)];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_level_is_won_by_dragging_alone(int number)
    {
        // Level 7 reads 007.json.
        var solution = Moves.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "solutions", $"{number:000}.json")));
        using var game = new GameDriver(GameDriver.Undisturbed).WaitForStartup();
        // Numbers start at 1, the list at 0.
        game.StartLevel(GameData.Data.LevelDatabase.Levels[number - 1]);

        game.Play(solution);

        Assert.Empty(GameDriver.Blocks.Select(block => block.MatrixPosition));
        Assert.Equal(Outcome.Won, game.Outcome);
        Assert.Empty(game.Host.Errors);
    }
}
