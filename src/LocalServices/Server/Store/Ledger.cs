namespace Tavrin.LocalServices.Server.Store;

/// <summary>
/// Every coin that a player gained or spent. An entry's key names its cause ("win:" and the puzzle id, say), and a key is
/// posted once, which is what makes a repeated request harmless. A balance is the sum of its entries.
/// </summary>
public sealed class Ledger(Database database, TimeProvider clock)
{
    public int Balance(string userId) => database.InTransaction(transaction => Balance(transaction, userId));

    public int Balance(Transaction transaction, string userId) =>
        (int)transaction.Number("SELECT SUM(amount) FROM ledger WHERE user_id = $1", userId);

    /// <summary>What the entry of a key added to the balance; 0 when there is none.</summary>
    public long AmountOf(Transaction transaction, string userId, string key) =>
        transaction.Number("SELECT amount FROM ledger WHERE user_id = $1 AND key = $2", userId, key);

    /// <summary>Posts an entry in a transaction of its own.</summary>
    public Posting Post(string userId, string key, int amount) =>
        database.InTransaction(transaction => Post(transaction, userId, key, amount));

    /// <summary>Posts a credit (above zero) or a spend (below) together with whatever else the transaction changes.</summary>
    public Posting Post(Transaction transaction, string userId, string key, int amount)
    {
        if (transaction.Number("SELECT 1 FROM ledger WHERE user_id = $1 AND key = $2", userId, key) == 1)
            return Posting.Repeated;

        var balance = Balance(transaction, userId);
        if ((long)balance + amount < 0)
            return Posting.InsufficientFunds;

        // The game counts coins in 32 bits, so a full wallet takes only what fits.
        var posted = Math.Min(amount, int.MaxValue - balance);
        transaction.Execute(
            "INSERT INTO ledger VALUES ($1, $2, $3, $4)", userId, key, posted, clock.GetUtcNow().ToUnixTimeMilliseconds());
        return Posting.Posted;
    }
}

/// <summary>What became of an entry handed to the ledger.</summary>
public enum Posting
{
    Posted,
    Repeated,
    InsufficientFunds,
}
