using System.Text.Json;
using Tavrin.Game.Backend.Backlog;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Services.SignIn;
using static Tavrin.Game.Backend.Requests.WebRequestHelper;

namespace Tavrin.Game.Backend;

// Coins are spent on the backend, never locally.
public sealed partial class CoinsBackendBridge
{
    private const int SpendAttempts = 3;
    private const int MostSpendIdChars = 64;

    // A player who taps a price expects an answer within a second or two, and the spend's own attempts come after this.
    private const double MostSecondsBeforeSpend = 2;

    // In the save, so that a spend is struck off by the same write that keeps what it bought.
    // A copy of a spend would go out under its id for the next purchase, which the backend takes for paid already.
    private readonly StoredQueue<SpendRequest> unansweredSpends =
        new("unanswered_spends", new SaveShelf(), WhySpendRefused, identity: spend => spend.eventId);
    private int spendsMirrored;

    /// <summary>Always ends with a result; what went wrong is in the log.</summary>
    /// <param name="isStillWanted">
    /// Asked just before the spend goes out: false withdraws it unsent, when what it would buy is no longer there to buy.
    /// </param>
    public async Task<SpendResult> SpendCoinsAsync(int amount, Func<bool>? isStillWanted = null)
    {
        if (amount <= 0)
        {
            Log.Error("SpendCoinsAsync amount must be > 0");
            return SpendResult.BadResponse;
        }

        string? uid = FirebaseAnonLogin.UID;
        await ReadyToSpendAsync(uid);
        if (isStillWanted?.Invoke() == false)
        {
            Log.Info("[coins] A spend is withdrawn unsent: what it would buy is no longer there to buy.");
            return SpendResult.Withdrawn;
        }

        // A spend whose answer was lost may have been paid with nothing given for it. The next one at that price goes out
        // under its id, so the player pays once either way.
        var spend = unansweredSpends.Take(earlier => earlier.amount == amount)
            ?? unansweredSpends.Begin(new SpendRequest("soft", amount, Rng.NewGuid().ToString("N"), "generalSpend"));

        var (result, status) = await SendSpendAsync(Url(GAME_ID, "spend", uid), BackendJson.Write(spend));
        bool isRefused = result == SpendResult.ServerError && IsRefusal(status);
        unansweredSpends.Finish(
            spend,
            isDone: result is SpendResult.Success or SpendResult.Duplicate or SpendResult.InsufficientFunds,
            refusal: isRefused ? $"The backend refused a spend for good, with the status {status}." : null);
        return result;
    }

    // Of all that waits for the backend, a spend needs only the coins saved on the device, which it may be paying with: the
    // wins being settled only add to the wallet. Those coins are waited for a moment at most; past that the backend
    // answers for the wallet as it stands, and a spend it can't cover comes back as not enough coins.
    private async Task ReadyToSpendAsync(string? uid)
    {
        if (!await MigrationAsync(uid).EndsWithin(MostSecondsBeforeSpend))
            Log.Warning("[coins] The coins saved on the device are not in the wallet yet; a spend goes ahead without them.");
    }

    /// <summary>Why the backend would refuse a stored spend for good, whatever the wallet holds.</summary>
    private static string? WhySpendRefused(SpendRequest spend) => spend switch
    {
        { currency: not "soft" } => $"A recorded spend of the currency {Log.Excerpt(spend.currency)}, which the backend "
            + "does not spend, is not sent.",
        { amount: <= 0 } => $"A recorded spend of {spend.amount} coins is not sent.",
        { eventId.Length: > 0 and <= MostSpendIdChars } => null,
        _ => $"A recorded spend whose id has {spend.eventId?.Length ?? 0} characters, where the backend takes 1 to "
            + $"{MostSpendIdChars}, is not sent.",
    };

    private async Task<(SpendResult Result, int Status)> SendSpendAsync(string url, string body)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                using var reply = await SendAsync(NewVerifyReq(url, body));
                if (!IsBusy(reply.ResponseCode) || attempt == SpendAttempts)
                    return (ReadSpendReply(reply.ResponseCode, reply.ResponseText), reply.ResponseCode);
            }
            catch (Exception error)
            {
                if (attempt == SpendAttempts)
                {
                    Log.Error($"Spend network error after {attempt} attempts: {error.Message}");
                    return (SpendResult.NetworkError, 0);
                }
            }

            await Delay.Milliseconds(BackoffMs(attempt));
        }
    }

    private SpendResult ReadSpendReply(int status, string text)
    {
        if (status == 200)
            return ReadSpent(text);
        if (status == 409)
            return SpendResult.InsufficientFunds;

        Log.Error(IsBusy(status)
            ? $"Spend server unavailable after {SpendAttempts} attempts. Status {status}: {Log.Excerpt(text)}"
            : $"Spend failed {status}: {Log.Excerpt(text)}");
        return SpendResult.ServerError;
    }

    private SpendResult ReadSpent(string text)
    {
        SpendResponse spent;
        try
        {
            spent = BackendJson.Read<SpendResponse>(text) ?? throw new JsonException("null payload");
        }
        catch (JsonException error)
        {
            Log.Error($"Spend parse error: {error.Message}. Raw: {Log.Excerpt(text)}");
            return SpendResult.BadResponse;
        }

        if (spent.balances is not null && ImpossibleReplies.FaultOf(spent.balances) is { } fault)
        {
            Log.Error($"Spend reply refused: {fault}");
            return SpendResult.BadResponse;
        }

        if (spent.balances is not null)
        {
            spendsMirrored++;
            UpdateBalances(spent.balances);
        }

        return spent.idempotent ? SpendResult.Duplicate : SpendResult.Success;
    }
}
