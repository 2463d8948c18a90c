/*
 * Gathers a level skin's block templates and colours and looks them up by type, where the first
 * entry of a type wins.
 */
namespace Tavrin.Game.Puzzle.Blocks;

/// <summary>The block templates and colours of one level skin.</summary>
public sealed class BlocksVisualsData(BlockData[] blocks, BlockColorData[] colors)
{
    public IReadOnlyList<BlockData> Blocks => blocks;

    public IReadOnlyList<BlockColorData> Colors => colors;

    /// <summary>
    /// A block without a prefab is only logged, so the rest still get their specimens.
    /// </summary>
    public void Init()
    {
        foreach (var block in blocks)
            block.Init();
    }

    public BlockData? GetBlockData(BlockType type) =>
        Array.Find(blocks, block => block.Type == type).OrLog($"Block data for {type} not found.");

    public BlockColorData? GetColorData(BlockColor type) =>
        Array.Find(colors, color => color.Type == type).OrLog($"Block color data for {type} not found.");
}
