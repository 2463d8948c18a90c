using Tavrin.Game.Progression.Skins;

namespace Tavrin.Game.Screens.SkinStore;

/// <summary>A product together with the skin that it sells. A dummy has none.</summary>
public sealed record SkinStoreProductContainer(SkinStoreProductData ProductData, ISkinData? SkinData)
{
    public bool IsUnlocked => SkinData is { IsUnlocked: true };
}
