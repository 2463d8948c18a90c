using Tavrin.LocalServices.Store;

namespace Tavrin.LocalServices.Tests.Server;

public sealed class PurchaseTests
{
    private const string Product = "brindlefox.coins.1";

    [Fact]
    public void A_token_is_credited_once_when_its_payment_has_cleared_also_across_a_restart()
    {
        using var server = new ServerRig();
        var sale = server.Services.Store.Book.Record(Product, null, clearsIn: TimeSpan.FromSeconds(10));
        Assert.Equal((409, 0), (Verify(server, sale?.Token), server.Coins));

        server.Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal((200, 1000), (Verify(server, sale?.Token), server.Coins));

        server.Restart();
        Assert.Equal((200, 1000), (Verify(server, sale?.Token), server.Coins));
    }

    [Fact]
    public void A_token_buys_only_its_own_product_for_the_player_who_is_signed_in()
    {
        using var server = new ServerRig();
        string? token = server.Services.Store.Book.Record(Product, null, TimeSpan.Zero)?.Token;

        Assert.Equal(400, Verify(server, token: null));
        Assert.Equal(404, Verify(server, "guessed"));
        Assert.Equal(404, Verify(server, token, productId: "brindlefox.coins.5"));
        Assert.Equal(404, Verify(server, token, packageName: "another.game"));
        Assert.Equal(403, Verify(server, token, userId: "someone-else"));
        Assert.Equal(0, server.Coins);
    }

    [Fact]
    public void A_damaged_sales_book_is_kept_and_the_store_starts_anew()
    {
        using var server = new ServerRig();

        server.Restart(folder => File.WriteAllText(Path.Combine(folder, "sales.json"), """[{"OrderId":null}]"""));

        Assert.Contains("is damaged", Assert.Single(server.Host.Errors));
        Assert.Empty(server.Services.Store.Book.Sales);
    }

    private static int Verify(
        ServerRig server,
        string? token,
        string productId = Product,
        string packageName = SalesBook.PackageName,
        string? userId = null) =>
        server.Call("/block/google/verify", new { packageName, productId, token, userId = userId ?? server.Uid }).Status;
}
