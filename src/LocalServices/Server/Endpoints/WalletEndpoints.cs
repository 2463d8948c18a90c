using Tavrin.LocalServices.Server.Http;
using Tavrin.LocalServices.Server.Store;

namespace Tavrin.LocalServices.Server.Endpoints;

/// <summary>Reading, creating, filling once with the device's coins, and spending from a wallet.</summary>
internal sealed class WalletEndpoints(Bank bank)
{
    private sealed record Migration(int Soft, int Hard = 0);

    private sealed record Spending(string Currency, int Amount, string EventId);

    public void Map(Api api)
    {
        api.Player("GET", "/block/balance/{uid}", Read);
        api.Player("POST", "/block/create/{uid}", Create);
        api.Player("POST", "/block/migrate/{uid}", Migrate);
        api.Player("POST", "/block/spend/{uid}", Spend);
    }

    // Coins may arrive before the wallet is created. It still reads as absent then, so the game learns its install time.
    private Reply Read(Call call) => bank.Database.InTransaction(transaction => Reply.Json(new
    {
        ok = true,
        balances = Balances(transaction, call),
        exists = transaction.Number("SELECT 1 FROM wallets WHERE user_id = $1", call.UserId) == 1,
        serverTime = bank.Now,
    }));

    private Reply Create(Call call)
    {
        call.Body<Dictionary<string, object>>();
        return bank.Database.InTransaction(transaction => Reply.Json(new
        {
            ok = true,
            created = transaction.Execute("INSERT OR IGNORE INTO wallets VALUES ($1, $2)", call.UserId, bank.Now) == 1,
            balances = Balances(transaction, call),
            createdAt = transaction.Number("SELECT created_at FROM wallets WHERE user_id = $1", call.UserId),
        }));
    }

    // Added to the wallet, not written over it: a late migration must keep what was won in the meantime.
    private Reply Migrate(Call call)
    {
        var migration = call.Body<Migration>();
        Call.Require(migration.Soft >= 0, "soft must not be negative");
        Call.Require(migration.Hard == 0, "hard must be 0");

        return bank.Database.InTransaction(transaction =>
            bank.Ledger.Post(transaction, call.UserId, "migration", migration.Soft) == Posting.Posted
                ? Reply.Json(new { ok = true, balances = Balances(transaction, call) })
                : Reply.Error(409, "already migrated"));
    }

    private Reply Spend(Call call)
    {
        var spending = call.Body<Spending>();
        Call.Require(spending.Currency == Bank.Currency, $"currency must be {Bank.Currency}");
        Call.Require(spending.Amount > 0, "amount must be above 0");
        Call.Require(spending.EventId.Length is > 0 and <= 64, "eventId must have 1 to 64 characters");

        return bank.Database.InTransaction(transaction =>
        {
            string key = "spend:" + spending.EventId;
            var posting = bank.Ledger.Post(transaction, call.UserId, key, -spending.Amount);
            // Only the spend itself, asked again, is answered as made: under its id another price would be had for nothing.
            if (posting == Posting.Repeated && bank.Ledger.AmountOf(transaction, call.UserId, key) != -spending.Amount)
                throw new RefusalException("this eventId is taken by a spend of another amount", 422);

            return posting == Posting.InsufficientFunds
                ? Reply.Error(409, "insufficient funds")
                : Reply.Json(new { ok = true, balances = Balances(transaction, call), idempotent = posting == Posting.Repeated });
        });
    }

    private object Balances(Transaction transaction, Call call) =>
        new { soft = bank.Ledger.Balance(transaction, call.UserId), hard = 0 };
}
