using Tavrin.Game.Progression.Skins;

namespace Tavrin.Game.Puzzle.Blocks;

/// <summary>A look for the blocks and gates of every level.</summary>
public sealed class LevelSkinData : AbstractSkinData
{
    public required BlocksVisualsData BlocksVisualsData { get; init; }
}

/// <summary>The level skins. The first is the one that a new player has.</summary>
public sealed class LevelSkinDatabase : GenericSkinDatabase<LevelSkinData>
{
    public static LevelSkinData? Selected => SkinController.Instance?.GetSelectedSkin<LevelSkinDatabase>() as LevelSkinData;
}
