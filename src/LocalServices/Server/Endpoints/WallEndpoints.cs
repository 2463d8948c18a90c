/*
 * Serves two walls of tasks, as HTML or JSON, through the same handlers. The list links to step 0
 * of each unfinished task, each answer links to the next step, and the page after the last step
 * pays. Progress lives only in the link's step number, while wall_tasks records finished tasks and
 * the ledger their coins. Surveys also have a status call for finished tasks not yet reported, and
 * a call that marks them so. Each handler takes the player from WallAccess before it reads or pays
 * anything.
 */
using System.Globalization;
using Tavrin.LocalServices.Server.Http;
using Tavrin.LocalServices.Walls;
using Tavrin.Platform.Walls;

namespace Tavrin.LocalServices.Server.Endpoints;

/// <summary>The sample offerwall and survey wall: their pages, the coins for a finished task, and the survey payouts.</summary>
internal sealed class WallEndpoints(Bank bank, WallCatalog catalog, WallAccess access)
{
    private const string Notice = "Made up for this game. Nothing is sent anywhere.";

    private readonly Wall offers = new("offers", "offers", "Finish an offer to earn coins.", catalog.Offers, IsOfferwall: true);
    private readonly Wall surveys = new("surveys", "survey", "Share your views to earn coins.", catalog.Surveys, IsOfferwall: false);

    private sealed record Wall(string Name, string Icon, string Pitch, WallTask[] Tasks, bool IsOfferwall)
    {
        /// <summary>
        /// Used for route patterns, so the braces stay in the text, and Link later reads that
        /// segment. Surveys have no root, as their signature travels in the query.
        /// </summary>
        public string Root => IsOfferwall ? WallAccess.OfferwallRoot("{signature}") : "";

        /// <summary>
        /// The wall's name keeps equal task ids on the two walls apart, both in wall_tasks and in
        /// the ledger.
        /// </summary>
        public string KeyOf(WallTask task) => $"{Name}-{task.Id}";
    }

    public void Map(Api api)
    {
        foreach (var wall in new[] { offers, surveys })
        {
            api.Public("GET", $"{wall.Root}/{wall.Name}/{{app}}/{{uid}}", call => Serve(call, List(call, wall)));
            api.Public("GET", $"{wall.Root}/{wall.Name}/{{app}}/{{uid}}/{{task}}/{{step}}", call => Serve(call, Step(call, wall)));
        }

        api.Public("GET", "/surveys/{app}/{uid}/status", Status);
        api.Public("POST", "/surveys/{app}/{uid}/paid/{message}", MarkPaid);
    }

    private static Reply Serve(Call call, WallPage page) =>
        call.WantsJson ? Reply.Json(page) : new Reply(200, page.ToHtml(), "text/html; charset=utf-8");

    /// <summary>
    /// Hands the app, player and signature of the current call on to the next page, which needs
    /// them to admit the player again.
    /// </summary>
    private static WallLink Link(Call call, Wall wall, string caption, string path)
    {
        string page = $"/{wall.Name}/{Uri.EscapeDataString(call.Route("app"))}/{call.Route("uid")}{path}";
        string signature = wall.IsOfferwall ? call.Route("signature") : call.Query("signature");
        return new(caption, wall.IsOfferwall ? WallAccess.OfferwallRoot(signature) + page : $"{page}?signature={signature}");
    }

    private WallPage List(Call call, Wall wall)
    {
        string player = access.Admit(call, wall.IsOfferwall);
        // A finished task keeps its card but loses its link, and the text below relies on that to
        // see whether any task is left.
        var cards = Array.ConvertAll(wall.Tasks, task => new WallCard(task.Icon, task.Title, task.Summary, task.Coins,
            IsDone(player, wall.KeyOf(task)) ? null : Link(call, wall, "Start", $"/{task.Id}/0")));
        string text = cards.Any(card => card.Link is not null) ? wall.Pitch : "You have finished them all. Thank you!";
        return new WallPage(wall.Icon, $"Sample {wall.Name}", text, cards, [], Notice);
    }

    private WallPage Step(Call call, Wall wall)
    {
        string player = access.Admit(call, wall.IsOfferwall);
        var task = Array.Find(wall.Tasks, task => task.Id == call.Route("task"));
        // NumberStyles.None takes digits only, so a sign or a space is refused and index cannot be
        // negative.
        bool isNumber = int.TryParse(call.Route("step"), NumberStyles.None, CultureInfo.InvariantCulture, out int index);
        // An index equal to the number of steps is allowed. With 3 steps, 0 to 2 ask, 3 pays and 4
        // is refused.
        if (task is null || !isNumber || index > task.Steps.Length)
            throw new RefusalException("there is no such page", 404);

        if (index == task.Steps.Length)
        {
            // Opening this page is what pays. It reads the same on a later visit, when the coins
            // are no longer new.
            Pay(player, wall.KeyOf(task), task.Coins);
            string thanks = $"You earned {task.Coins} coins.\nThey are waiting for you in the game.";
            return new WallPage("coin", "All done!", thanks, [], [Link(call, wall, $"More {wall.Name}", "")], Notice);
        }

        var step = task.Steps[index];
        var answers = Array.ConvertAll(step.Answers, answer => Link(call, wall, answer, $"/{task.Id}/{index + 1}"));
        string progress = $"{task.Title}: step {index + 1} of {task.Steps.Length}";
        return new WallPage(task.Icon, step.Prompt, progress, [], answers, Notice);
    }

    /// <summary>
    /// The key is the same on each visit: OR IGNORE keeps the first row with its time and its
    /// reported mark, and the ledger is asked to post under a key it already has.
    /// </summary>
    private void Pay(string player, string key, int coins) => bank.Database.InTransaction(transaction =>
    {
        transaction.Execute("INSERT OR IGNORE INTO wall_tasks VALUES ($1, $2, $3, $4, 0)", player, key, coins, bank.Now);
        return bank.Ledger.Post(transaction, player, "wall:" + key, coins);
    });

    private bool IsDone(string player, string key) => bank.Database.InTransaction(transaction =>
        transaction.Number("SELECT 1 FROM wall_tasks WHERE user_id = $1 AND key = $2", player, key) == 1);

    private Reply Status(Call call)
    {
        string player = access.Admit(call, isOfferwall: false);
        var keys = Array.ConvertAll(surveys.Tasks, surveys.KeyOf);
        // OfType drops the nulls that Unpaid gives for surveys unfinished or already reported.
        var unpaid = keys.Select(key => Unpaid(player, key)).OfType<SurveyTransaction>();
        return Reply.Json(new SurveyStatus(keys.Count(key => !IsDone(player, key)), [.. unpaid]));
    }

    /// <summary>
    /// The time is stored in milliseconds and SQLite's unixepoch counts seconds, hence the
    /// division: 90,000 becomes 90, or 00:01:30 on the first day of 1970.
    /// </summary>
    private SurveyTransaction? Unpaid(string player, string key) => bank.Database.InTransaction(transaction => transaction.Row(
        row => new SurveyTransaction(row.GetString(0), key, row.GetString(1), row.GetString(2), "0"),
        "SELECT rowid, coins, datetime(at / 1000, 'unixepoch') FROM wall_tasks WHERE user_id = $1 AND key = $2 AND NOT reported",
        player, key));

    /// <summary>
    /// The message is a key as KeyOf builds it. Only the reported mark changes, since the coins
    /// were posted when the survey was finished. A key that matches no row changes nothing and
    /// still gets ok, so the call can be repeated.
    /// </summary>
    private Reply MarkPaid(Call call)
    {
        string player = access.Admit(call, isOfferwall: false);
        bank.Database.InTransaction(transaction => transaction.Execute(
            "UPDATE wall_tasks SET reported = 1 WHERE user_id = $1 AND key = $2", player, call.Route("message")));
        return Reply.Json(new { ok = true });
    }
}
