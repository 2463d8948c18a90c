using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Services.SignIn;
using Tavrin.Game.Services.Utilities;

namespace Tavrin.Game.Backend;

/// <summary>The client of the rewards backend. The coins that the player sees are a mirror of the wallet kept there.</summary>
public sealed partial class CoinsBackendBridge : MonoSingleton<CoinsBackendBridge>
{
    public const string GAME_ID = "block";
    public const string PUZZLE_API = "velmora3d";
    public const string DAILY_API = "daily-rewards";

    private const float REFRESH_TIME = 120;
    private const int GrantReads = 8;
    private const int GrantPauseMs = 7000;

    // The frame timer runs a frame or so ahead of the device clock; without the slack every due refresh would wait a round.
    private const float ClockSlack = 0.25f;

    private Action<int>? onCoinsUpdated;
    private bool hasStarted;
    private float timeSinceLastRefresh;
    private bool _refreshInFlight;
    private DateTime _lastSyncUtc = DateTime.MinValue;

    /// <summary>Replaced as a whole by every update.</summary>
    public Balances CurrentBalances { get; private set; } = new();

    public void Subscribe(Action<int> listener) => onCoinsUpdated += listener;

    public void Unsubscribe(Action<int> listener) => onCoinsUpdated -= listener;

    /// <summary>Needs a signed-in user. A backend that fails is logged, and the game starts with its saved coins.</summary>
    public async Task Initialize()
    {
        CurrentBalances = new Balances();
        string uid = FirebaseAnonLogin.RequireUser().UserId;

        PassWinsTheSaveMissed();
        NoteCoinsToMigrate();
        hasStarted = true;
        await MigrationAsync(uid);

        try
        {
            Synchronize(await ReadWalletAsync(uid));
            Log.Info($"Wallet initialized. Soft={CurrentBalances.soft}, Hard={CurrentBalances.hard}");
        }
        catch (Exception error)
        {
            Log.Error($"GetBalances failed: {error}");
        }

        // However many there are, they are settled behind the menu, and the wallet is read again after them.
        if (unsettledWins.Waiting.Any())
            RefreshBalanceAsync(force: true).Forget();
        VerifyUnfinishedPacksAsync().Forget();
    }

    /// <summary>The grant wait for callers that don't stay for its end: a failure is only logged.</summary>
    public async Task WaitForGrant()
    {
        try
        {
            await WaitForGrant(FirebaseAnonLogin.UID);
        }
        catch (Exception error)
        {
            Log.Warning("[coins] WaitForGrant failed: " + error.Message);
        }
    }

    /// <summary>Reads the wallet until a credit shows, for about a minute. One that takes longer shows at a refresh.</summary>
    public async Task WaitForGrant(string? uid)
    {
        for (int read = 0; read < GrantReads; read++)
        {
            var before = CurrentBalances;
            var wallet = await ReadWalletAsync(uid);
            Log.Info("[coins] waiting for grant");
            if (wallet.soft != before.soft || wallet.hard != before.hard)
            {
                Log.Info("[coins] grant successful");
                Synchronize(wallet);
                return;
            }

            await Delay.Milliseconds(GrantPauseMs);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;

        Node.KeepAcrossScenes();
        LevelController.LevelScenarioChanged += OnLevelScenarioChanged;
    }

    protected override void OnDestroyed()
    {
        LevelController.LevelScenarioChanged -= OnLevelScenarioChanged;
        base.OnDestroyed();
    }

    protected override void OnUpdate()
    {
        // A refresh before the start would overwrite the saved coins before the migration has seen them.
        if (!hasStarted)
            return;

        timeSinceLastRefresh += Time.Delta;
        if (!_refreshInFlight && timeSinceLastRefresh >= REFRESH_TIME)
            RefreshBalanceAsync(force: false).Forget();
    }

    /// <summary>Reads the wallet again; unless forced, only when it is due. A failure is only logged.</summary>
    public async Task RefreshBalanceAsync(bool force)
    {
        if (_refreshInFlight)
            return;

        _refreshInFlight = true;
        try
        {
            string uid = FirebaseAnonLogin.RequireUser().UserId;
            if (force || HasBacklog || (Time.UtcNow - _lastSyncUtc).TotalSeconds >= REFRESH_TIME - ClockSlack)
            {
                await CatchUpAsync(uid);
                Synchronize(await ReadWalletAsync(uid));
            }
        }
        catch (Exception error)
        {
            Log.Error($"RefreshBalance failed: {error}");
        }
        finally
        {
            timeSinceLastRefresh = 0;
            _refreshInFlight = false;
        }
    }

    // A read that a spend has overtaken may hold the balance from before it, and would show the spent coins again.
    private async Task<Balances> ReadWalletAsync(string? uid)
    {
        while (true)
        {
            int spendsBefore = spendsMirrored;
            var wallet = await GetBalancesAsync(uid);
            if (spendsMirrored == spendsBefore)
                return wallet;
        }
    }

    private void Synchronize(Balances wallet)
    {
        UpdateBalances(wallet);
        _lastSyncUtc = Time.UtcNow;
        timeSinceLastRefresh = 0;
    }

    private void UpdateBalances(Balances balances)
    {
        CurrencyController.Set(CurrencyType.Coins, balances.soft);
        CurrentBalances = balances;
        onCoinsUpdated?.Invoke(balances.soft);
    }
}
