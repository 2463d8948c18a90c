using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

/// <summary>The rating dialog, which comes once, after its level.</summary>
public sealed class ReviewJourneys
{
    [Theory]
    [InlineData("Rate 4")]
    [InlineData("Not now")]
    [InlineData(null)]
    public void The_prompt_comes_after_its_level_only_and_goes_whether_answered_or_ignored(string? answer)
    {
        using var game = new GameDriver("""{ "remoteConfig": { "rate_us_level": 2 } }""").WaitForStartup().EnterLevel();
        game.Play(Moves.SolutionOf(1));
        Assert.Equal(0, game.Services.Review.Launches);

        game.EnterLevel("Next level").Play(Moves.SolutionOf(2));
        Assert.True(GameDriver.CanTap("Not now"));
        if (answer is not null)
            game.Tap(answer);
        game.Host.RunSeconds(answer is null ? 12 : 0.1);
        Assert.False(GameDriver.CanTap("Not now"));

        game.EnterLevel("Next level").Play(Moves.SolutionOf(3));
        Assert.Equal(1, game.Services.Review.Launches);
    }
}
