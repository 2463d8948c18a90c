/*
 * Exercises the life of a puzzle ticket: it is issued, claimed once as a win or a loss, and may
 * afterwards earn a video bonus if it was won. Each test starts its own server, sends claims
 * through the request helpers and checks both the answer and the wallet, since a repeated claim
 * can be accepted and yet must pay nothing. Streak results travel inside the claim's answer and
 * are read with the Streak helper. Tickets are issued and claimed in turn, because the order of
 * the claims decides the streak.
 */
using System.Text.Json;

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
        // The same ticket is sent to the restarted server, so only what was stored can tell it
        // that the win is already paid.
        var again = Tickets.Claim(server, ticket);

        Assert.True(again["already_claimed"].GetBoolean());
        Assert.Equal((0, 20), (again["coins_awarded_now"].GetInt32(), server.Coins));
        // The repeated claim must not have counted towards the streak: the first win made it 1, so
        // this new one makes it 2 and not 3.
        Assert.Equal(2, Tickets.Claim(server, Tickets.Issue(server, streak: true))["streak"].GetProperty("current").GetInt32());
    }

    [Fact]
    public void A_lost_level_pays_nothing_and_cannot_be_claimed_as_a_win_afterwards()
    {
        using var server = new ServerRig();
        var ticket = Tickets.Issue(server, streak: false);

        Assert.False(Tickets.Claim(server, ticket, failed: true)["accepted"].GetBoolean());
        // The loss settled the ticket for good; otherwise a player could report a loss and then
        // claim the coins as well.
        var asWin = Tickets.Claim(server, ticket);
        Assert.Equal((422, true), (asWin.Status, asWin.Reason.Contains("settled as a loss")));
        Assert.Equal(0, server.Coins);
    }

    [Fact]
    public void A_claim_needs_the_very_ticket_that_was_issued()
    {
        using var server = new ServerRig();
        var issued = Tickets.Issue(server, streak: false);

        Assert.Equal(404, Tickets.Claim(server, issued, ticket: "guessed").Status);
        // The guess must not use the ticket up: its rightful claim still goes through.
        Assert.Equal(200, Tickets.Claim(server, issued).Status);
    }

    [Fact]
    public void Ten_wins_in_a_row_pay_the_streak_and_a_loss_starts_it_over()
    {
        using var server = new ServerRig();
        // A loss with no streak running has nothing to reset, so reset is false here. After the
        // one win below it is true.
        Assert.False(Streak(Tickets.Claim(server, Tickets.Issue(server, streak: true), failed: true)).GetProperty("reset").GetBoolean());
        Tickets.Claim(server, Tickets.Issue(server, streak: true));
        Assert.True(Streak(Tickets.Claim(server, Tickets.Issue(server, streak: true), failed: true)).GetProperty("reset").GetBoolean());
        // A win issued with streak off pays its 20 coins but stays out of the streak; if it
        // counted, the run below would begin at 2.
        Tickets.Claim(server, Tickets.Issue(server, streak: false));

        // ToList plays the eleven wins once, here. Left lazy, the sequence would issue and claim
        // eleven more tickets each time an assertion went through it.
        var streaks = Enumerable.Range(0, 11).Select(_ => Streak(Tickets.Claim(server, Tickets.Issue(server, streak: true)))).ToList();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1], streaks.Select(streak => streak.GetProperty("current").GetInt32()));
        // Index 9 is the tenth win, the only one that may report the completion.
        Assert.Equal(streaks[9], Assert.Single(streaks, streak => streak.GetProperty("completed_now").GetBoolean()));
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 5000, 0], streaks.Select(streak => streak.GetProperty("bonus_awarded_now").GetInt32()));
        Assert.All(streaks, streak => Assert.Equal((true, false), (streak.GetProperty("eligible").GetBoolean(),
            streak.GetProperty("reset").GetBoolean())));
        Assert.Equal((1, 10), (streaks[9].GetProperty("completed_count").GetInt32(), streaks[9].GetProperty("goal").GetInt32()));
        // Thirteen wins are paid: one before the loss, one with streak off and the eleven in the
        // run. The two losses add nothing.
        Assert.Equal(13 * 20 + 5000, server.Coins);
    }

    [Fact]
    public void Asked_again_for_the_win_that_completed_a_streak_the_server_tells_the_streak_and_pays_nothing_more()
    {
        using var server = new ServerRig();
        // Nine wins bring the streak to one short of its goal, so the ticket issued next is the
        // one that completes it.
        for (int win = 0; win < 9; win++)
            Tickets.Claim(server, Tickets.Issue(server, streak: true));
        var tenth = Tickets.Issue(server, streak: true);
        var first = Tickets.Claim(server, tenth);

        var again = Tickets.Claim(server, tenth);

        Assert.Equal((0, 0), (again["coins_awarded_now"].GetInt32(), Streak(again).GetProperty("bonus_awarded_now").GetInt32()));
        // The repeat still says completed_now, although it pays 0, so a game that lost the first
        // answer can learn that the streak was completed.
        Assert.Equal((true, false, true, true), (Streak(again).GetProperty("eligible").GetBoolean(),
            Streak(again).GetProperty("reset").GetBoolean(), Streak(again).GetProperty("completed").GetBoolean(),
            Streak(again).GetProperty("completed_now").GetBoolean()));
        Assert.Equal(Streak(first).GetProperty("completed_count").GetInt32(), Streak(again).GetProperty("completed_count").GetInt32());
        // Ten wins at 20 and one bonus make 5200; a second payment of either would raise it.
        Assert.Equal(10 * 20 + 5000, server.Coins);
    }

    [Fact]
    public void Every_completed_streak_is_counted_and_paid_and_the_next_starts_from_nothing()
    {
        using var server = new ServerRig();
        var economy = server.Economy;

        // Two full goals are played without a loss between them, so the second streak can only
        // start over because the first was completed.
        var streaks = Enumerable.Range(0, 2 * economy.StreakGoal)
            .Select(_ => Streak(Tickets.Claim(server, Tickets.Issue(server, streak: true)))).ToList();

        var completions = streaks.Where(streak => streak.GetProperty("completed_now").GetBoolean()).ToList();
        Assert.Equal([1, 2], completions.Select(streak => streak.GetProperty("completed_count").GetInt32()));
        // The index counts from zero, so this is the first win after the completed streak.
        Assert.Equal(1, streaks[economy.StreakGoal].GetProperty("current").GetInt32());
        // With 20 for a win, a goal of 10 and a bonus of 5000, this is 2 * (200 + 5000) = 10400.
        Assert.Equal(2 * (economy.StreakGoal * economy.WinCoins + economy.StreakCoins), server.Coins);
    }

    // Each state a ticket can be in, and each way a claim can name it.
    [Theory]
    [InlineData("open", "win", 200, true, 20, false, 20)]
    [InlineData("open", "loss", 200, false, 0, false, 0)]
    [InlineData("won", "win", 200, true, 0, true, 20)]
    [InlineData("won", "loss", 422, false, 0, false, 20)]
    [InlineData("lost", "win", 422, false, 0, false, 0)]
    [InlineData("open", "win with another ticket's secret", 404, false, 0, false, 0)]
    [InlineData("open", "win with a guessed secret", 404, false, 0, false, 0)]
    [InlineData("open", "win with another level", 404, false, 0, false, 0)]
    [InlineData("open", "win of another player's ticket", 404, false, 0, false, 0)]
    public void A_claim_is_answered_by_the_state_of_its_ticket(
        string state, string claim, int status, bool accepted, int coinsNow, bool alreadyClaimed, int coins)
    {
        using var server = new ServerRig();
        var ticket = Tickets.Issue(server, streak: false);
        var other = Tickets.Issue(server, streak: false);
        // An open ticket is left alone; otherwise a first claim settles it, as a loss for "lost"
        // and as a win for "won", before the claim under test.
        if (state != "open")
            Tickets.Claim(server, ticket, failed: state == "lost");

        // A plain "win" falls to the last arm. The rival's ticket is issued to the rival but
        // claimed by this install's player, with its right secret and level, so only its owner is
        // wrong.
        var answer = claim switch
        {
            "loss" => Tickets.Claim(server, ticket, failed: true),
            "win with another ticket's secret" => Tickets.Claim(server, ticket, ticket: other["ticket"].GetString()),
            "win with a guessed secret" => Tickets.Claim(server, ticket, ticket: "guessed"),
            "win with another level" => Tickets.Claim(server, ticket, level: "level-2-r2"),
            "win of another player's ticket" => Tickets.Claim(server, Tickets.Issue(server, streak: false, by: server.Rival)),
            _ => Tickets.Claim(server, ticket),
        };

        Assert.Equal(status, answer.Status);
        // Two rows expect 422: a won ticket reported as lost and a lost one claimed as won. The
        // reason names how the ticket was settled, not what the claim asked for.
        if (status == 422)
            Assert.Contains(state == "won" ? "settled as a win" : "settled as a loss", answer.Reason);
        if (status == 200)
        {
            // These values are compared only for an accepted request; in the refused rows they are
            // not looked at.
            Assert.Equal((accepted, coinsNow, alreadyClaimed), (answer["accepted"].GetBoolean(),
                answer["coins_awarded_now"].GetInt32(), answer["already_claimed"].GetBoolean()));
        }

        // This is the whole balance and not the claim's own pay: a won ticket claimed again pays 0
        // now, but the wallet still holds the earlier 20.
        Assert.Equal(coins, server.Coins);
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(-1, 400)]
    public void A_claim_may_take_no_time_but_not_less(long durationMs, int status)
    {
        using var server = new ServerRig();
        var issued = Tickets.Issue(server, streak: false);

        // The body is written out because Tickets.Claim fixes the duration at 30 seconds. It also
        // leaves streakFailed out, and a claim without that member is still answered with 200.
        var answer = server.Call("/velmora3d/claim/{uid}", new
        {
            puzzleId = issued["puzzleId"].GetString(),
            ticket = issued["ticket"].GetString(),
            levelId = issued["levelId"].GetString(),
            client_duration_ms = durationMs,
        });

        Assert.Equal(status, answer.Status);
    }

    [Fact]
    public void A_watched_video_pays_the_bonus_of_the_win_that_it_names_once()
    {
        using var server = new ServerRig();
        var won = Tickets.Issue(server, streak: false);
        Tickets.Claim(server, won);
        string winId = won["puzzleId"].GetString()!;
        Assert.Equal([0, 0], [server.CoinsForAVideo(null), server.CoinsForAVideo("no such win")]);
        // The elements are evaluated from left to right, so the first video takes the 80 and the
        // second, naming the same win, finds nothing left.
        Assert.Equal([80, 0], [server.CoinsForAVideo(winId), server.CoinsForAVideo(winId)]);

        // A ticket still open is no win yet, and one settled as a loss never was, so a video that
        // names it pays 0 in both states.
        var open = Tickets.Issue(server, streak: false);
        Assert.Equal(0, server.CoinsForAVideo(open["puzzleId"].GetString()));
        Tickets.Claim(server, open, failed: true);
        Assert.Equal(0, server.CoinsForAVideo(open["puzzleId"].GetString()));

        // The clock belongs to the rig and not to the host, so the restarted server sees the
        // minute that passed while it was stopped.
        server.Restart(_ => server.Clock.Advance(TimeSpan.FromMinutes(1)));
        var later = Tickets.Issue(server, streak: false);
        Tickets.Claim(server, later);
        Assert.Equal(80, server.CoinsForAVideo(later["puzzleId"].GetString()));
    }

    private static JsonElement Streak(Answer claimed) => claimed["streak"];
}
