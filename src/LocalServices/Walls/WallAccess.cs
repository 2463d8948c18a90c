using System.Security.Cryptography;
using System.Text;
using Tavrin.LocalServices.Server.Http;

namespace Tavrin.LocalServices.Walls;

/// <summary>
/// Who may use the sample walls. A browser carries no token, so the address is the proof: it names this install's player,
/// and for surveys it is signed with the secure hash, which itself never travels.
/// </summary>
public sealed class WallAccess(string playerId)
{
    private readonly string signature = Sign(playerId, Settings.Section<SurveySection>("surveyWall").SecureHash);

    public static string Sign(string playerId, string secureHash) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secureHash), Encoding.UTF8.GetBytes(playerId)));

    /// <summary>The player that the address names; anyone else is refused.</summary>
    public string Admit(Call call, bool isSigned) =>
        Matches(call.Route("uid"), playerId) && (!isSigned || Matches(call.Query("signature"), signature))
            ? playerId
            : throw new RefusalException("this wall is not yours", 403);

    private static bool Matches(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    private sealed class SurveySection
    {
        public string SecureHash { get; init; } = "";
    }
}
