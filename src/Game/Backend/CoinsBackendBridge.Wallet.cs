/*
 * Reads the player's wallet for ReadWalletAsync, and creates it when the reply says that it
 * doesn't exist yet. GetBalancesAsync and CreateUserAsync each describe a RetryingRequest, whose
 * Read step parses the text, throws a BackendException for missing or negative balances, and
 * returns the rest. On the way both store the server's time in Preferences, and a creation stores
 * the install time as well.
 */
using System.Globalization;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Backend.Requests;
using static Tavrin.Game.Backend.Requests.WebRequestHelper;

namespace Tavrin.Game.Backend;

// Reading the wallet, and creating it for a new player.
public sealed partial class CoinsBackendBridge
{
    public const string SERVER_TIME_KEY = "ServerTime";
    public const string INSTALL_TIME_KEY = "InstallTime";

    private const string SERVER_TIME_CAPTURED_KEY = "ServerTimeCapturedUtc";
    private const int WalletAttempts = 5;

    private static Task<Balances> GetBalancesAsync(string? uid) => new RetryingRequest<Balances>
    {
        Name = "GetBalances",
        Attempts = WalletAttempts,
        Build = () => NewGet(Url(GAME_ID, "balance", uid), DefaultTimeoutSeconds),
        DescribeFailure = ErrorAndText,
        Read = async text =>
        {
            var wallet = BackendJson.Read<WalletResponse>(text) ?? throw new BackendException("Bad wallet payload.");
            // Checked before wallet.exists is looked at, so a reply about a wallet that doesn't
            // exist must carry valid balances too, or no user is created.
            var balances = ImpossibleReplies.Checked(
                wallet.balances ?? throw new BackendException("Missing balances in payload."));
            StoreServerTime(wallet.serverTime);
            // The creation runs inside this Read, with WalletAttempts tries of its own.
            return wallet.exists ? balances : await CreateUserAsync(uid);
        },
    }.SendAsync();

    private static Task<Balances> CreateUserAsync(string? uid) => new RetryingRequest<Balances>
    {
        Name = "CreateUser",
        Attempts = WalletAttempts,
        Build = () => NewVerifyReq(Url(GAME_ID, "create", uid), "{}"),
        DescribeFailure = ErrorAndText,
        Read = text =>
        {
            var user = BackendJson.Read<CreateUserResponse>(text) ?? throw new BackendException("Bad create-user payload.");
            var balances = ImpossibleReplies.Checked(user.balances ?? throw new BackendException("CreateUser missing balances."));
            // Written after the balances have passed, so a rejected reply leaves no install time.
            // The backend's createdAt also serves as the current server time.
            Preferences.SetString(INSTALL_TIME_KEY, TimeText(user.createdAt));
            StoreServerTime(user.createdAt);
            Preferences.Save();
            return Task.FromResult(balances);
        },
    }.SendAsync();

    private static string ErrorAndText(WebRequest reply) => $"{reply.Error} {Log.Excerpt(reply.ResponseText)}";

    /// <summary>
    /// Keeps the server's time together with the device's UTC time in Unix milliseconds at that
    /// moment, so the two clocks can be compared later.
    /// </summary>
    private static void StoreServerTime(double serverTime)
    {
        long capturedAt = new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds();
        Preferences.SetString(SERVER_TIME_KEY, TimeText(serverTime));
        Preferences.SetString(SERVER_TIME_CAPTURED_KEY, capturedAt.ToString(CultureInfo.InvariantCulture));
    }

    // Round-trip digits: a clock in milliseconds needs 13 of them, and a rounded one would move the starter pack's window.
    private static string TimeText(double time) => time.ToString("R", CultureInfo.InvariantCulture);
}
