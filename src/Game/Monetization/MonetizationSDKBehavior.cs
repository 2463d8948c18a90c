using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Purchases;

namespace Tavrin.Game.Monetization;

/// <summary>Starts ads and purchases once the player has consented. Start-up doesn't wait for either.</summary>
/// <param name="settings">Asked for once consent is given, when the content has long been read.</param>
public sealed class MonetizationSDKBehavior(Func<MonetizationSettings> settings) : SDKBehavior
{
    public override void OnUserConsentReceived()
    {
        var chosen = settings();
        Monetization.Init(chosen);
        AdsManager.Init(chosen);
        IAPManager.Init(chosen);
    }
}
