using Tavrin.LocalServices.Store;

namespace Tavrin.LocalServices.Tests.Server;

/// <summary>The game's requests for tickets, as a player sends them.</summary>
internal static class Tickets
{
    public static Answer Issue(ServerRig server, bool streak, string level = "level-1-r1", string? by = null) =>
        server.Call($"/velmora3d/puzzle/{{uid}}/{level}?streak={streak}", by: by);

    /// <summary>Claims an issued ticket, won unless <paramref name="failed"/>; any member given replaces the ticket's own.</summary>
    public static Answer Claim(
        ServerRig server, Answer issued, bool failed = false, string? ticket = null, string? level = null, string? by = null) =>
        server.Call("/velmora3d/claim/{uid}", new
        {
            puzzleId = issued["puzzleId"],
            ticket = ticket ?? issued["ticket"].GetString(),
            levelId = level ?? issued["levelId"].GetString(),
            client_duration_ms = 30_000,
            streakFailed = failed,
        }, by);
}

/// <summary>The game's requests for its wallet.</summary>
internal static class Wallets
{
    public static object SpendBody(int amount, string eventId) => new { currency = "soft", amount, eventId };

    public static Answer Migrate(ServerRig server, int soft, string? by = null) =>
        server.Call("/block/migrate/{uid}", new { soft, hard = 0 }, by);

    public static Answer Spend(ServerRig server, int amount, string eventId, string? by = null) =>
        server.Call("/block/spend/{uid}", SpendBody(amount, eventId), by);
}

/// <summary>The game's request to have a purchase credited.</summary>
internal static class Purchases
{
    public const string Product = "brindlefox.coins.1";

    /// <summary>Sent by <paramref name="as"/> (this install's player when null), naming <paramref name="userId"/> in the body.</summary>
    public static Answer Verify(
        ServerRig server,
        string? token,
        string? by = null,
        string productId = Product,
        string packageName = SalesBook.PackageName,
        string? userId = null) =>
        server.Call(
            "/block/google/verify",
            new { packageName, productId, token, userId = userId ?? by ?? server.Uid },
            by);
}
