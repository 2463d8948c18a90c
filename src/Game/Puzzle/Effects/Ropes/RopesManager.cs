namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>The roped blocks of the level being played, in the order of the level's record.</summary>
[StaticUnload]
public static class RopesManager
{
    private static readonly List<RopeEffectBehavior> registeredElements = [];

    public static void Init() => registeredElements.Clear();

    public static void RegisterElement(RopeEffectBehavior element) => registeredElements.Add(element);

    public static void UnregisterElement(RopeEffectBehavior element) => registeredElements.Remove(element);

    /// <summary>The first rope of that colour that no scissors have claimed.</summary>
    public static RopeBehavior? GetRopeBehavior(BlockColor color) =>
        registeredElements.SelectMany(element => element.Ropes).FirstOrDefault(rope => !rope.IsCut && rope.RopeColor == color);

    public static void UnloadStatic() => Init();
}
