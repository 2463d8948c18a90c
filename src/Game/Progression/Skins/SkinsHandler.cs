/*
 * Keeps the skin databases in the order they were passed in and hands them out by index or by
 * runtime type.
 */
namespace Tavrin.Game.Progression.Skins;

/// <summary>All the skin databases of the game, in order.</summary>
public sealed class SkinsHandler(params AbstractSkinDatabase[] skinProviders)
{
    public IReadOnlyList<AbstractSkinDatabase> SkinsProviders => skinProviders;
    public int ProvidersCount => skinProviders.Length;

    public AbstractSkinDatabase GetSkinsProvider(int index) => skinProviders[index];

    /// <summary>
    /// Compares the exact runtime type, so asking for a base class finds nothing.
    /// </summary>
    public AbstractSkinDatabase? GetSkinsProvider(Type providerType) =>
        skinProviders.Find(provider => provider.GetType() == providerType);

    public bool HasSkinsProvider(Type providerType) => GetSkinsProvider(providerType) is not null;

    public bool HasSkinsProvider(AbstractSkinDatabase provider) => skinProviders.Contains(provider);
}
