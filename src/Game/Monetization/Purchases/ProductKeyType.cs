namespace Tavrin.Game.Monetization.Purchases;

/// <summary>The game's products. The member names are part of save keys.</summary>
public enum ProductKeyType
{
    NoAds = 0,
    StarterPack = 1,
    GoldSmall = 2,
    GoldMedium = 3,
    GoldBig = 4,
    PUPack = 5,
    GoldXL = 6,
    GoldXXL = 7,
    StarterPackDiscounted = 8,
}
