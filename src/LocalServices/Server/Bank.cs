using Tavrin.LocalServices.Server.Store;
using Tavrin.Platform.Rewards;

namespace Tavrin.LocalServices.Server;

/// <summary>What every group of rewards endpoints works with.</summary>
public sealed class Bank(Database database, Economy economy, TimeProvider clock)
{
    /// <summary>The wire name of coins.</summary>
    public const string Currency = "soft";

    public Database Database => database;

    public Economy Economy => economy;

    public Ledger Ledger { get; } = new(database, clock);

    /// <summary>The server's time in Unix milliseconds.</summary>
    public long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();
}
