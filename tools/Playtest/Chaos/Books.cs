using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Rewards;
using Tavrin.LocalServices;

namespace Tavrin.Playtest.Chaos;

/// <summary>Questions to the server's ledger and the store's sales, which the game itself cannot see.</summary>
internal sealed class Books(LocalPlatform services)
{
    public int WinsPaid => Entries("win:");

    public int SpendsTaken => Entries("spend:");

    /// <summary>Whether the player's credits less their spends came to that amount at any time.</summary>
    public bool EverStoodAt(int coins) => coins == 0 || 1 == Ask(
        "SELECT 1 FROM (SELECT SUM(amount) OVER (ORDER BY rowid) AS balance FROM ledger WHERE user_id = $1) WHERE balance = $2",
        coins);

    /// <summary>How the purchases given differ from those paid for, or null when each was given exactly once.</summary>
    public string? PurchaseMismatch()
    {
        var sales = services.Store.Book.Sales;
        if (sales.FirstOrDefault(sale => !sale.IsConfirmed) is { } open)
            return $"The order of {open.ProductId} was paid and never finished.";

        int coinSales = 0;
        foreach (var item in Enum.GetValues<ProductKeyType>().Select(IAPManager.GetIAPItem).OfType<IAPItem>())
        {
            int sold = sales.Count(sale => sale.ProductId == item.ID);
            if (item.TimesPurchased != sold)
                return $"{item.ID} was paid {sold} times and given {item.TimesPurchased} times.";
            if (item.RewardsSet?.Rewards.OfType<CurrencyReward>().Any() == true)
                coinSales += sold;
        }

        int credited = Entries("purchase:");
        return credited == coinSales ? null : $"Coins were bought {coinSales} times and credited {credited} times.";
    }

    private int Entries(string cause) => Ask("SELECT COUNT(*) FROM ledger WHERE user_id = $1 AND key LIKE $2", cause + "%");

    private int Ask(string sql, object value) =>
        (int)services.Server.Bank.Database.InTransaction(transaction => transaction.Number(sql, services.SignIn.UserId, value));
}
