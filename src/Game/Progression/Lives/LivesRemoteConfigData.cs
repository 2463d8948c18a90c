namespace Tavrin.Game.Progression.Lives;

/// <summary>
/// The remote section "lives". When it is present it replaces the designer's numbers, even those it leaves out.
/// </summary>
public sealed class LivesRemoteConfigData : RemoteConfigData
{
    public const string SectionKey = "lives";

    /// <summary>Reaches only players whose save has no maximum yet.</summary>
    public int maxCount = 5;

    /// <summary>Seconds to regain one life.</summary>
    public int resetTime = 1200;

    /// <summary>The currency and the price of a full refill.</summary>
    public string? currency = "Coins";
    public int price = 900;

    public override string Key => SectionKey;

    /// <summary>
    /// Null when the section is absent, or holds numbers that would stop the game or pay the player for a refill.
    /// </summary>
    public static LivesRemoteConfigData? Read()
    {
        var section = RemoteConfigController.TryGetConfig<LivesRemoteConfigData>(SectionKey);
        if (section is null or { maxCount: > 0 and <= LivesSave.MostLives, resetTime: > 0, price: >= 0 })
            return section;

        Log.Error("[Lives] The remote section 'lives' is ignored: maxCount and resetTime must be above 0, and price not " +
            $"below; maxCount must be at most {LivesSave.MostLives}.");
        return null;
    }
}
