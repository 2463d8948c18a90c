namespace Tavrin.Game.Backend.Protocol;

/// <summary>A wallet. <see cref="soft"/> is the player's coins; <see cref="hard"/> is only ever compared.</summary>
public sealed class Balances
{
    public int soft;
    public int hard;
}

/// <summary>The reply to a wallet read.</summary>
public sealed class WalletResponse
{
    public bool ok;
    public Balances? balances;
    public bool exists;
    public double serverTime;
}

/// <summary>The reply to the creation of a wallet.</summary>
public sealed class CreateUserResponse
{
    public bool ok;
    public bool created;
    public Balances? balances;
    public double createdAt;
}

/// <summary>Hands the coins saved on the device to the backend.</summary>
public sealed record MigrateRequest(int soft, int hard);
