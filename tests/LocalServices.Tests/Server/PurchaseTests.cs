/*
 * Follows a purchase from the store's sales book to the server's wallet. A sale is recorded in the
 * book directly, its token is sent to the server's verify call, and the answer and the balance are
 * checked together. The rig's virtual clock decides when a payment clears, so a test moves it by
 * hand instead of waiting.
 */
using Tavrin.LocalServices.Store;

namespace Tavrin.LocalServices.Tests.Server;

public sealed class PurchaseTests
{
    [Fact]
    public void A_token_is_credited_once_when_its_payment_has_cleared_also_across_a_restart()
    {
        using var server = new ServerRig();
        var sale = server.Services.Store.Book.Record(Purchases.Product, null, clearsIn: TimeSpan.FromSeconds(10));
        var pending = Purchases.Verify(server, sale?.Token);
        Assert.Equal((409, 0), (pending.Status, server.Coins));
        Assert.NotEmpty(pending.Reason);

        // The clock moves by the full clearing time, so the token refused with 409 a moment ago is
        // now credited.
        server.Clock.Advance(TimeSpan.FromSeconds(10));
        var first = Purchases.Verify(server, sale?.Token);
        Assert.Equal((200, true, 1000), (first.Status, first["ok"].GetBoolean(), first["credited"].GetInt32()));
        Assert.Equal(1000, server.Coins);

        // The sale and the fact that it was credited must both outlive the restart: without the
        // first the token would be unknown, without the second it would pay 1000 again.
        server.Restart();
        var again = Purchases.Verify(server, sale?.Token);
        Assert.Equal((200, true, 0), (again.Status, again["ok"].GetBoolean(), again["credited"].GetInt32()));
        Assert.Equal(1000, server.Coins);
    }

    [Theory]
    [InlineData(-1, 409)]
    [InlineData(0, 200)]
    public void A_payment_is_pending_until_the_instant_it_clears(int msFromClearing, int status)
    {
        using var server = new ServerRig();
        var sale = server.Services.Store.Book.Record(Purchases.Product, null, clearsIn: TimeSpan.FromMinutes(1));
        _ = server.Token; // Fetching one lets frames pass; the request below lets no time pass.

        // The step is measured from the clock's present reading, because frames may have passed
        // since the sale. If 2 seconds of the minute are gone, the -1 case advances 57.999 seconds
        // and ends one millisecond early.
        server.Clock.Advance(sale!.ClearsAt.AddMilliseconds(msFromClearing) - server.Clock.GetUtcNow());

        Assert.Equal(status, Purchases.Verify(server, sale.Token).Status);
    }

    [Fact]
    public void A_token_buys_only_its_own_product_for_the_player_who_is_signed_in()
    {
        using var server = new ServerRig();
        string? token = server.Services.Store.Book.Record(Purchases.Product, null, TimeSpan.Zero)?.Token;

        // The order of these calls is that of the statuses expected below: no token, an unknown
        // one, the wrong product, the wrong package, the wrong user.
        Answer[] refusals =
        [
            Purchases.Verify(server, token: null),
            Purchases.Verify(server, "guessed"),
            Purchases.Verify(server, token, productId: "brindlefox.coins.5"),
            Purchases.Verify(server, token, packageName: "another.game"),
            Purchases.Verify(server, token, userId: "someone-else"),
        ];

        Assert.Equal([400, 404, 404, 404, 403], refusals.Select(refusal => refusal.Status));
        Assert.All(refusals, refusal => Assert.NotEmpty(refusal.Reason));
        // The token itself is good and cleared, so a refusal that credited it all the same would
        // show here.
        Assert.Equal(0, server.Coins);
    }

    [Fact]
    public void A_damaged_sales_book_is_kept_and_the_store_starts_anew()
    {
        using var server = new ServerRig();

        // The text is valid JSON, but its one sale has a null OrderId, which must count as damage.
        // It is written while the host is stopped, so the next launch is the one to read it.
        server.Restart(folder => File.WriteAllText(Path.Combine(folder, "sales.json"), """[{"OrderId":null}]"""));

        Assert.Contains("is damaged", Assert.Single(server.Host.Errors));
        Assert.Empty(server.Services.Store.Book.Sales);
    }
}
