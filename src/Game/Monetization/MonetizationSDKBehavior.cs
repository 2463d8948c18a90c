using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Purchases;

namespace Tavrin.Game.Monetization;

/// <summary>Starts ads and purchases once the player has consented. Start-up doesn't wait for either.</summary>
public sealed class MonetizationSDKBehavior(MonetizationSettings settings) : SDKBehavior
{
    public override void OnUserConsentReceived()
    {
        Monetization.Init(settings);
        AdsManager.Init(settings);
        IAPManager.Init(settings);
    }
}
