/*
 * Visits the offer and survey walls as a browser does, without a token, so the signature in the
 * address is all that says who the visitor is. Test addresses are templates whose placeholders the
 * nested Walls helper fills with signatures, made with each wall's own key for this player or the
 * rival. The tests cover which addresses are refused, that the last step of a task pays once, how
 * a survey is reported until it is marked paid, and that the links of the pages alone lead to the
 * coins.
 */
using System.Globalization;
using System.Text.Json;
using Tavrin.LocalServices.Walls;

namespace Tavrin.LocalServices.Tests.Server;

/// <summary>The sample walls, which a browser opens by an address that is signed for this install's player.</summary>
public sealed class WallTests
{
    /// <summary>
    /// Both tasks are paid on step 2, tea with 50 coins and habits with 40, so these addresses pay
    /// if they are let through.
    /// </summary>
    private const string LastStepOfTea = "/offers/app/{uid}/tea/2";
    private const string LastStepOfHabits = "/surveys/app/{uid}/habits/2";

    // The name of a picture that the web view can draw.
    private const string Icon = "^[a-z_]+$";

    // {offers} and {surveys} sign for this install's player with each wall's key; {rival-...} sign for another player.
    [Theory]
    [InlineData("{offers}/offers/app/rival", 403)]
    [InlineData("{rival-offers}/offers/app/rival", 403)]
    [InlineData("/private/{surveys}/offers/app/{uid}", 403)]
    [InlineData("{offers}x/offers/app/{uid}", 403)]
    [InlineData("/offers/app/{uid}", 404)]
    [InlineData("{offers}/offers/app/rival/tea/2", 403)]
    [InlineData("/private/{surveys}" + LastStepOfTea, 403)]
    [InlineData(LastStepOfHabits, 400)]
    [InlineData(LastStepOfHabits + "?signature=", 403)]
    [InlineData(LastStepOfHabits + "?signature={offers}", 403)]
    [InlineData(LastStepOfHabits + "?signature={surveys}&signature={surveys}", 400)]
    [InlineData("/surveys/app/rival/habits/2?signature={rival-surveys}", 403)]
    [InlineData("/surveys/app/{uid}?signature={rival-surveys}", 403)]
    [InlineData("/surveys/app/{uid}/status?signature={offers}", 403)]
    public void A_wall_refuses_an_address_not_signed_for_this_player_and_pays_nothing(string page, int status)
    {
        using var server = new ServerRig();
        var walls = new Walls(server);

        // A signature that is present but wrong, even an empty one, gives 403. With none at all
        // the offers path is not found (404), while a survey address with none or with two is a
        // bad request (400).
        Assert.Equal(status, server.Visit(walls.Url(page)).Status);
        // Several rows name a paying last step, so a page that refused the visitor but still
        // finished the task would show here.
        Assert.Equal(0, server.Coins);
    }

    [Fact]
    public void A_finished_task_pays_once_and_a_survey_is_reported_until_it_is_marked_paid()
    {
        using var server = new ServerRig();
        var walls = new Walls(server);
        Assert.Equal(200, server.Visit(walls.Url("{offers}" + LastStepOfTea)).Status);
        // The same last step is opened twice; the sum at the end of the test has room for just one
        // payment of 50.
        Assert.Equal(200, server.Visit(walls.Url("{offers}" + LastStepOfTea)).Status);
        // A finished task stays in the list, but its link is null, so it cannot be started again.
        var tea = server.Visit(walls.Url("{offers}/offers/app/{uid}"))["Cards"][0];
        Assert.Equal(("Tick-Tock Tea", "Null"), (tea.GetProperty("Title").GetString(), tea.GetProperty("Link").ValueKind.ToString()));

        Assert.Equal(2, server.Visit(walls.Url("/surveys/app/{uid}/status?signature={surveys}"))["Available"].GetInt32());
        // The time is taken before the survey is finished and compared with the reported datetime
        // below.
        var finishedAt = server.Clock.GetUtcNow();
        server.Visit(walls.Url(LastStepOfHabits + "?signature={surveys}"));
        server.Clock.Advance(TimeSpan.FromDays(1));
        // Opening the last step again a day later must neither add a second unpaid entry nor move
        // the finishing time to the new day.
        server.Visit(walls.Url(LastStepOfHabits + "?signature={surveys}"));
        var status = server.Visit(walls.Url("/surveys/app/{uid}/status?signature={surveys}"));
        var unpaid = Assert.Single(status["Unpaid"].EnumerateArray());
        Assert.Equal(("surveys-habits", "40"), (unpaid.GetProperty("message_id").GetString(),
            unpaid.GetProperty("verdienst_user_local_money").GetString()));
        // The game pays a survey only on the UTC day that it was finished, or the next.
        Assert.Equal(finishedAt.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            unpaid.GetProperty("datetime").GetString());
        Assert.Equal(1, status["Available"].GetInt32());

        // The rival's signature is valid for the rival's own address, so this tests that marking a
        // survey paid touches only the caller's entries: mine must still be unpaid.
        server.Visit(walls.Url("/surveys/app/rival/paid/surveys-habits?signature={rival-surveys}"), "POST");
        Assert.Single(server.Visit(walls.Url("/surveys/app/{uid}/status?signature={surveys}"))["Unpaid"].EnumerateArray());
        var paid = server.Visit(walls.Url("/surveys/app/{uid}/paid/surveys-habits?signature={surveys}"), "POST");
        Assert.True(paid["ok"].GetBoolean());
        Assert.Empty(server.Visit(walls.Url("/surveys/app/{uid}/status?signature={surveys}"))["Unpaid"].EnumerateArray());
        // 50 for tea and 40 for habits. The coins come from finishing the tasks, and the paid mark
        // only ends the reporting.
        Assert.Equal(50 + 40, server.Coins);
    }

    // A browser only follows links: from the list, each page's first answer leads to the next, and the last one pays.
    [Theory]
    [InlineData("{offers}/offers/app/{uid}", 0, 50)]
    [InlineData("/surveys/app/{uid}?signature={surveys}", 1, 60)]
    public void Following_a_walls_links_from_its_list_leads_to_the_coins(string list, int card, int coins)
    {
        using var server = new ServerRig();
        var walls = new Walls(server);
        var page = server.Visit(walls.Url(list));
        Assert.Matches(Icon, page["Icon"].GetString());
        // Target is a path without a host, so the server's address is put before it on each visit.
        string link = page["Cards"][card].GetProperty("Link").GetProperty("Target").GetString()!;

        // The loop ends when coins arrive; the limit of five pages keeps a wall that never pays
        // from looping for ever, and the balance check below then fails.
        for (int step = 0; step < 5 && server.Coins == 0; step++)
        {
            page = server.Visit(server.Services.Server.Address + link);
            Assert.Equal(200, page.Status);
            Assert.Matches(Icon, page["Icon"].GetString());
            // The page that pays is no longer a step. Before it the steps are counted from one, so
            // the first page followed says "step 1 of".
            if (server.Coins == 0)
                Assert.Contains($": step {step + 1} of ", page["Text"].GetString());
            // This is also read from the page that paid, so after the loop the link leads onward
            // from there and must open too.
            link = page["Links"][0].GetProperty("Target").GetString()!;
        }

        Assert.Equal(coins, server.Coins);
        Assert.Equal(200, server.Visit(server.Services.Server.Address + link).Status);
        // Unlike Visit, this request has no Accept header asking for JSON, and so the same address
        // answers with HTML.
        var asABrowser = new WebRequest("GET", server.Services.Server.Address + link);
        Assert.StartsWith("<!DOCTYPE html>", server.Send(asABrowser).Response.Text);
    }

    [Fact]
    public void A_wall_thanks_the_player_once_every_task_is_done_and_then_offers_none()
    {
        using var server = new ServerRig();
        var walls = new Walls(server);
        const string List = "/surveys/app/{uid}?signature={surveys}";
        const string Thanks = "You have finished them all. Thank you!";

        // The tasks come from the catalogue that ships with the content, so a survey added there
        // is covered without a change here.
        foreach (var task in ContentFolder.Read<WallCatalog>(WallCatalog.FileName).Surveys)
        {
            // At least this task is still open at the top of each round, so the thanks must not
            // have come yet.
            Assert.NotEqual(Thanks, server.Visit(walls.Url(List))["Text"].GetString());
            // Steps count from one, so the number of steps is also the last step, the one that
            // finishes the task. The doubled braces leave {uid} and {surveys} in the text for Url
            // to fill.
            server.Visit(walls.Url($"/surveys/app/{{uid}}/{task.Id}/{task.Steps.Length}?signature={{surveys}}"));
        }

        var list = server.Visit(walls.Url(List));
        Assert.Equal(Thanks, list["Text"].GetString());
        Assert.All(list["Cards"].EnumerateArray(), card => Assert.Equal(JsonValueKind.Null, card.GetProperty("Link").ValueKind));
    }

    /// <summary>
    /// Tea has two steps: 1 opens without paying, 2 pays and 3 is past the end. "+2" is refused
    /// although int.Parse would by default read it as 2, and 99999999999 is larger than an int can
    /// hold, yet must be a plain 404.
    /// </summary>
    [Theory]
    [InlineData("tea/1", 200, 0)]
    [InlineData("tea/2", 200, 50)]
    [InlineData("tea/3", 404, 0)]
    [InlineData("tea/-1", 404, 0)]
    [InlineData("tea/+2", 404, 0)]
    [InlineData("tea/99999999999", 404, 0)]
    [InlineData("kettle/2", 404, 0)]
    public void Only_the_end_of_a_real_task_pays(string step, int status, int coins)
    {
        using var server = new ServerRig();
        var walls = new Walls(server);

        var page = server.Visit(walls.Url("{offers}/offers/app/{uid}/" + step));

        Assert.Equal(status, page.Status);
        // A page that opens has a title, while a refusal must give its reason.
        Assert.NotEmpty(status == 200 ? page["Title"].GetString()! : page.Reason);
        Assert.Equal(coins, server.Coins);
    }

    /// <summary>
    /// Turns the address templates of these tests into full addresses on the running server, signed
    /// as each placeholder asks.
    /// </summary>
    private sealed class Walls(ServerRig server)
    {
        private readonly string offerKey = KeyOf(server, "offerwall-key");

        /// <summary>
        /// The offer signature is wrapped by OfferwallRoot to begin the path, while the survey one
        /// is bare, to be put in the query. Each placeholder is matched with its opening brace, so
        /// {offers} does not match inside {rival-offers}.
        /// </summary>
        public string Url(string page) => server.Services.Server.Address + page
            .Replace("{offers}", WallAccess.OfferwallRoot(WallAccess.Sign(server.Uid, offerKey)))
            .Replace("{rival-offers}", WallAccess.OfferwallRoot(WallAccess.Sign(server.Rival, offerKey)))
            .Replace("{surveys}", WallAccess.Sign(server.Uid, server.Services.SurveySecureHash))
            .Replace("{rival-surveys}", WallAccess.Sign(server.Rival, server.Services.SurveySecureHash))
            .Replace("{uid}", server.Uid);

        /// <summary>
        /// The key file holds raw bytes, and the text used for signing is their lowercase hex. The
        /// server must have been launched first, for the file is read from its services folder.
        /// </summary>
        private static string KeyOf(ServerRig server, string name) =>
            Convert.ToHexStringLower(File.ReadAllBytes(Path.Combine(server.ServicesFolder, name)));
    }
}
