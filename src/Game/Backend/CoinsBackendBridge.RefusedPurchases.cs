using System.Text.Json;
using Tavrin.Game.Backend.Protocol;

namespace Tavrin.Game.Backend;

// Orders of coins that the backend refused for good, by purchase token. The store hands them over at every start, and asking
// again would only bring the same answer and another crash report; a restore of purchases asks once more.
public sealed partial class CoinsBackendBridge
{
    private const string RefusedPurchasesKey = "refused_purchases";

    /// <summary>Lets the next start ask the backend again about every order it refused.</summary>
    public static void ForgetRefusedPurchases()
    {
        Preferences.DeleteKey(RefusedPurchasesKey);
        Preferences.Save();
    }

    private static bool IsRefused(VerifyPurchaseRequest request) => RefusedTokens().Contains(request.token);

    private static void NoteRefusal(VerifyPurchaseRequest request)
    {
        Preferences.SetString(RefusedPurchasesKey, BackendJson.Write(RefusedTokens().Append(request.token).Distinct().ToArray()));
        Preferences.Save();
    }

    // A damaged list forgets its refusals: the orders are asked about once more, and nothing is lost.
    private static string[] RefusedTokens()
    {
        try
        {
            return BackendJson.Read<string[]>(Preferences.GetString(RefusedPurchasesKey)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
