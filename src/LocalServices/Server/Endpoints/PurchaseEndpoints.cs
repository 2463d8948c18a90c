using Tavrin.LocalServices.Server.Http;
using Tavrin.LocalServices.Server.Store;
using Tavrin.LocalServices.Store;

namespace Tavrin.LocalServices.Server.Endpoints;

/// <summary>Checks a purchase token with the store, and credits the product's coins once.</summary>
internal sealed class PurchaseEndpoints(Bank bank, Listings listings, SalesBook store)
{
    private sealed record Verification(string PackageName, string ProductId, string Token, string UserId);

    public void Map(Api api) => api.Player("POST", "/block/google/verify", Verify);

    private Reply Verify(Call call)
    {
        var request = call.Body<Verification>();
        if (request.UserId != call.UserId)
            throw new RefusalException("the body must name the signed-in user", 403);

        var sale = store.Sales.FirstOrDefault(sale => sale.Token == request.Token && sale.ProductId == request.ProductId);
        if (sale is null || request.PackageName != SalesBook.PackageName || listings.Find(sale.ProductId) is not { } listing)
            throw new RefusalException("the store knows no such purchase", 404);
        if (!store.HasCleared(sale))
            throw new RefusalException("the payment is still pending", 409);

        // A repeat is answered like the first, so that a client that missed the answer can still confirm its order. An order
        // pays one player only: to anyone else its token is spent, and an answer of success would have them wait in vain.
        string key = "purchase:" + sale.OrderId;
        bool isNew = bank.Database.InTransaction(transaction =>
            transaction.Row(row => row.GetString(0), "SELECT user_id FROM ledger WHERE key = $1", key) switch
            {
                null => bank.Ledger.Post(transaction, call.UserId, key, listing.Coins) == Posting.Posted,
                var owner when owner == call.UserId => false,
                _ => throw new RefusalException("this purchase was credited to another player", 403),
            });
        return Reply.Json(new { ok = true, credited = isNew ? listing.Coins : 0 });
    }
}
