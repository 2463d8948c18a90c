namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>The locks of the level being played, in the order in which they were built: gates before blocks.</summary>
[StaticUnload]
public static class ChainManager
{
    private static readonly List<IChainElement> registeredElements = [];

    public static void Init() => registeredElements.Clear();

    public static void RegisterElement(IChainElement element) => registeredElements.Add(element);

    public static void UnregisterElement(IChainElement element) => registeredElements.Remove(element);

    /// <summary>Where the next key goes: to the lock that needs the fewest, and of those to the earliest.</summary>
    public static IChainElement? GetChainElement() =>
        registeredElements.Where(element => element.KeysLeft > 0).MinBy(element => element.KeysLeft);

    public static void UnloadStatic() => Init();
}
