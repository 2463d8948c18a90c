/*
 * Turns the survey wall's list of unpaid transactions into coins in the wallet. Settle walks the
 * list once, passes over entries that have no id, an older date or a stored flag, and adds up the
 * others. It pays them as one sum, then Close stores a flag for each message and tells the wall.
 * That flag is what makes a message be skipped when the wall reports it again.
 */
using System.Globalization;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Services.AppServices;
using Tavrin.Platform.Walls;

namespace Tavrin.Game.Services.Walls;

/// <summary>Hands over the coins of finished surveys: once for each message, on its own UTC day or the next.</summary>
public static class SurveyPayouts
{
    private const string CompletedKeyPrefix = "IsTransactionCompleted";

    public static void Settle(ISurveyWall wall, IEnumerable<SurveyTransaction?> transactions)
    {
        int total = 0;
        // Ids accepted in this run. Their flags are stored only at the end, so this list is what
        // catches an id that comes twice in one batch.
        List<string> credited = [];
        foreach (var transaction in transactions)
        {
            if (transaction?.message_id is not { Length: > 0 } messageId)
            {
                Log.Warning("Survey transaction without a message id ignored.");
                continue;
            }

            Log.Info($"Transaction: {transaction.transaction_id} isPaid {transaction.is_paid_to_user} MessageId:{messageId}");
            if (!IsRecent(transaction.datetime))
            {
                Log.Info("Survey not from the same day");
            }
            else if (Preferences.GetString(CompletedKeyPrefix + messageId) == "true" || credited.Contains(messageId))
            {
                Log.Info("Transaction already completed " + messageId);
            }
            else if (CoinsOf(transaction.verdienst_user_local_money) is { } coins)
            {
                // Added as long and then clamped, so a huge sum stops at int.MaxValue instead of
                // wrapping to a negative one.
                total = int.CreateSaturating((long)total + coins);
                Log.Info(FormattableString.Invariant($"Amount: {total}"));
                credited.Add(messageId);
                InitFirebase.LogOrQueueEvent("survey_complete");
                AdjustEventHelper.Track("survey_completed");
            }
            else
            {
                Log.Warning($"Transaction {messageId} has no readable payout, and is closed without coins.");
                Close(wall, [messageId]);
            }
        }

        if (credited.Count == 0)
            return;

        // The coins go in before the ids are closed, so if this throws, the messages remain open.
        CurrencyController.Add(CurrencyType.Coins, total);
        Close(wall, credited);
    }

    private static bool IsRecent(string? datetime) => IsOn(datetime, Time.UtcNow) || IsOn(datetime, Time.UtcNow.AddDays(-1));

    private static bool IsOn(string? datetime, DateTime day) =>
        datetime?.StartsWith(day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), StringComparison.Ordinal) == true;

    /// <summary>
    /// Rounds up to whole coins: "12.3" gives 13. Text that isn't a number gives null, which Settle
    /// closes without coins.
    /// </summary>
    private static int? CoinsOf(string? payout) =>
        decimal.TryParse(payout, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal amount)
            ? int.CreateSaturating(MathF.Ceiling((float)amount))
            : null;

    /// <summary>
    /// The flags are saved before the wall is told, so an id counts as done here even if telling
    /// the wall throws.
    /// </summary>
    private static void Close(ISurveyWall wall, List<string> messageIds)
    {
        foreach (string messageId in messageIds)
            Preferences.SetString(CompletedKeyPrefix + messageId, "true");
        Preferences.Save();
        messageIds.ForEach(wall.MarkTransactionAsPaid);
    }
}
