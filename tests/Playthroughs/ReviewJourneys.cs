/*
 * Plays the opening levels through a GameDriver and counts review launches, with rate_us_level
 * from remote config deciding which win brings the prompt. The service is asked for a review at
 * start-up and launches it at the win. Faults are therefore switched between those two moments to
 * tell a failed request from a failed launch.
 */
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
        // Left alone, the dialog has to close by itself within 12 seconds; after a tap, 0.1 is
        // enough.
        game.Host.RunSeconds(answer is null ? 12 : 0.1);
        Assert.False(GameDriver.CanTap("Not now"));

        game.EnterLevel("Next level").Play(Moves.SolutionOf(3));
        Assert.Equal(1, game.Services.Review.Launches);
    }

    [Theory]
    [InlineData(true, false, 0, 1, "RequestReviewFlow error: RequestFailed")]
    [InlineData(false, true, 0, 0, "LaunchReviewFlow error: LaunchFailed")]
    [InlineData(false, false, 60, 0, null)]
    public void A_failed_warm_up_is_made_good_and_other_trouble_only_costs_the_prompt(
        bool failsAtStart, bool failsAtWin, double latency, int launches, string? warning)
    {
        using var game = new GameDriver("""{ "remoteConfig": { "rate_us_level": -3 } }""");
        var faults = game.Services.Review.Faults;
        (faults.IsFailing, faults.Latency) = (failsAtStart, latency);
        game.WaitForStartup().EnterLevel();

        (faults.IsFailing, faults.Latency) = (failsAtWin, 0);
        game.Play(Moves.SolutionOf(1));
        // In the third row the request from start-up is still pending at the win, so the 60
        // seconds let it finish and prove that no late prompt follows.
        game.Host.RunSeconds(latency);

        Assert.Equal(launches, game.Services.Review.Launches);
        // A null warning leaves the bare "[ReviewService] " prefix as the search text, so the
        // third row requires that no message carries it.
        Assert.Equal(warning is not null, game.Host.Logged.Any(entry => entry.Message.Contains("[ReviewService] " + warning)));
        Assert.Empty(game.Host.Errors);
    }
}
