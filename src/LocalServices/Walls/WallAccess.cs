using System.Security.Cryptography;
using System.Text;
using Tavrin.LocalServices.Server.Http;

namespace Tavrin.LocalServices.Walls;

/// <summary>
/// Who may use the sample walls. A browser carries no token, so the address is the proof: it names this install's player
/// and is signed with a key of this install. The player id alone proves nothing, as it is written to the log. The offerwall's
/// signature sits in its address's path, which the game extends; the survey wall's in the query, made by its provider's SDK
/// from the secure hash.
/// </summary>
public sealed class WallAccess
{
    private const int KeyLength = 32;

    private readonly string playerId;
    private readonly string surveySignature;

    private WallAccess(string playerId, string offerKey, string surveyKey)
    {
        this.playerId = playerId;
        OfferSignature = Sign(playerId, offerKey);
        SecureHash = surveyKey;
        surveySignature = Sign(playerId, surveyKey);
    }

    /// <summary>The survey wall's secure hash: the one that the settings give, or else this install's own.</summary>
    public string SecureHash { get; }

    private string OfferSignature { get; }

    public static WallAccess For(string playerId, Install install)
    {
        string? configured = Settings.Section<SurveySection>("surveyWall").SecureHash;
        return new WallAccess(playerId, KeyOf(install, "offerwall-key"), configured ?? KeyOf(install, "survey-key"));
    }

    /// <summary>The path under which the offerwall's pages lie for the holder of that signature.</summary>
    public static string OfferwallRoot(string signature) => "/private/" + signature;

    /// <summary>The address of the embedded server's offerwall, for this install's player.</summary>
    public string OfferwallAt(string server) => server + OfferwallRoot(OfferSignature);

    public static string Sign(string playerId, string secureHash) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secureHash), Encoding.UTF8.GetBytes(playerId)));

    /// <summary>The player that the address names; anyone else, or an address without its signature, is refused.</summary>
    public string Admit(Call call, bool isOfferwall)
    {
        var (given, expected) = isOfferwall
            ? (call.Route("signature"), OfferSignature)
            : (call.Query("signature"), surveySignature);
        return Matches(call.Route("uid"), playerId) && Matches(given, expected)
            ? playerId
            : throw new RefusalException("this wall is not yours", 403);
    }

    private static string KeyOf(Install install, string name) => Convert.ToHexStringLower(install.Secret(name, KeyLength));

    private static bool Matches(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    internal sealed class SurveySection
    {
        public string? SecureHash { get; init; }
    }
}
