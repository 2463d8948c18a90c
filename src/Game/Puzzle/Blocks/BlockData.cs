namespace Tavrin.Game.Puzzle.Blocks;

/// <summary>A skin's template for one block shape.</summary>
public sealed class BlockData(BlockType type, Template? prefab)
{
    public BlockType Type => type;

    public Template? Prefab => prefab;

    /// <summary>The component of a specimen that is never put in a scene. Null until <see cref="Init"/> succeeds.</summary>
    public LevelBlockBehavior? BlockBehavior { get; private set; }

    public LevelFigure? Figure => BlockBehavior?.Figure;

    public void Init()
    {
        if (prefab == null)
        {
            Log.Error($"Prefab for block type {type} is not assigned.");
            return;
        }

        BlockBehavior ??= prefab.Build().Get<LevelBlockBehavior>();
        if (BlockBehavior == null)
            Log.Error($"Prefab for block type {type} does not have LevelBlockBehavior component.");
    }
}
