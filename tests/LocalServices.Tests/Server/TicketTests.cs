namespace Tavrin.LocalServices.Tests.Server;

public sealed class TicketTests
{
    [Fact]
    public void A_win_pays_twenty_coins_once_also_across_a_restart()
    {
        using var server = new ServerRig();
        var ticket = Tickets.Issue(server, streak: true);
        Assert.Equal(20, Tickets.Claim(server, ticket)["coins_awarded_now"].GetInt32());

        server.Restart();
        var again = Tickets.Claim(server, ticket);

        Assert.True(again["already_claimed"].GetBoolean());
        Assert.Equal((0, 20), (again["coins_awarded_now"].GetInt32(), server.Coins));
        Assert.Equal(2, Tickets.Claim(server, Tickets.Issue(server, streak: true))["streak"].GetProperty("current").GetInt32());
    }

    [Fact]
    public void A_lost_level_pays_nothing_and_cannot_be_claimed_as_a_win_afterwards()
    {
        using var server = new ServerRig();
        var ticket = Tickets.Issue(server, streak: false);

        Assert.False(Tickets.Claim(server, ticket, failed: true)["accepted"].GetBoolean());
        Assert.False(Tickets.Claim(server, ticket)["accepted"].GetBoolean());
        Assert.Equal(0, server.Coins);
    }

    [Fact]
    public void A_claim_needs_the_very_ticket_that_was_issued()
    {
        using var server = new ServerRig();
        var issued = Tickets.Issue(server, streak: false);

        Assert.Equal(404, Tickets.Claim(server, issued, ticket: "guessed").Status);
        Assert.Equal(200, Tickets.Claim(server, issued).Status);
    }

    [Fact]
    public void Ten_wins_in_a_row_pay_the_streak_and_a_loss_starts_it_over()
    {
        using var server = new ServerRig();
        Tickets.Claim(server, Tickets.Issue(server, streak: true));
        Assert.True(Tickets.Claim(server, Tickets.Issue(server, streak: true), failed: true)["streak"].GetProperty("reset").GetBoolean());
        Tickets.Claim(server, Tickets.Issue(server, streak: false));

        var streaks = Enumerable.Range(0, 11).Select(_ => Tickets.Claim(server, Tickets.Issue(server, streak: true))["streak"]).ToList();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1], streaks.Select(streak => streak.GetProperty("current").GetInt32()));
        Assert.Equal(streaks[9], Assert.Single(streaks, streak => streak.GetProperty("completed_now").GetBoolean()));
        Assert.Equal(13 * 20 + 5000, server.Coins);
    }

    [Fact]
    public void A_watched_video_pays_the_bonus_of_the_win_that_it_names_once()
    {
        using var server = new ServerRig();
        var won = Tickets.Issue(server, streak: false);
        Tickets.Claim(server, won);
        string winId = won["puzzleId"].GetString()!;
        Assert.Equal([0, 0], [server.CoinsForAVideo(null), server.CoinsForAVideo("no such win")]);
        Assert.Equal([80, 0], [server.CoinsForAVideo(winId), server.CoinsForAVideo(winId)]);

        var open = Tickets.Issue(server, streak: false);
        Assert.Equal(0, server.CoinsForAVideo(open["puzzleId"].GetString()));
        Tickets.Claim(server, open, failed: true);
        Assert.Equal(0, server.CoinsForAVideo(open["puzzleId"].GetString()));

        server.Restart(_ => server.Clock.Advance(TimeSpan.FromMinutes(1)));
        var later = Tickets.Issue(server, streak: false);
        Tickets.Claim(server, later);
        Assert.Equal(80, server.CoinsForAVideo(later["puzzleId"].GetString()));
    }
}
