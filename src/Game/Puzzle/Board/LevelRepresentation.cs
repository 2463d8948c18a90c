using Tavrin.Game.Puzzle.Effects.Combined;

namespace Tavrin.Game.Puzzle.Board;

/// <summary>The board of the level being played: its cells, its scene objects, and the blocks still on it.</summary>
public sealed class LevelRepresentation
{
    private readonly List<LevelBlockBehavior> activeBlocks = [];
    private readonly List<InteractableObjectBehavior> interactableObjects = [];

    /// <param name="level">A record that has passed <see cref="LevelValidator"/>.</param>
    public LevelRepresentation(LevelData level, EnvironmentData environmentData)
    {
        LevelData = level;
        EnvironmentData = environmentData;
        LevelTransform = SceneNode.Spawn("[LEVEL]");
        LevelMatrix = new LevelElementData[level.Size.X, level.Size.Y];
        foreach (var element in level.LevelElements)
            LevelMatrix[element.Position.X, element.Position.Y] = element;

        EnvironmentSpawner = new EnvironmentSpawner(this);
    }

    public LevelData LevelData { get; }

    /// <summary>The parent of everything on the board, at the world's origin.</summary>
    public SceneNode LevelTransform { get; }

    public EnvironmentData EnvironmentData { get; }

    public EnvironmentSpawner EnvironmentSpawner { get; }

    public LevelElementData[,] LevelMatrix { get; }

    /// <summary>In the order of their elements in the record. A block drops out as soon as it starts to leave.</summary>
    public IReadOnlyList<LevelBlockBehavior> ActiveBlocks => activeBlocks;

    public IReadOnlyList<InteractableObjectBehavior> InteractableObjects => interactableObjects;

    public Vector2Int Size => new(LevelMatrix.GetLength(0), LevelMatrix.GetLength(1));

    public bool AllBlocksCleared => activeBlocks.Count == 0;

    public Bounds LevelBounds => EnvironmentSpawner.GetBounds();

    public void SpawnEnvironment() => EnvironmentSpawner.SpawnBorders();

    public void SpawnInteractiveObjects()
    {
        foreach (var element in LevelData.LevelElements.Where(element => element.IsInteractableObject))
        {
            var data = element.InteractableObjectData;
            if (data.Type == InteractableObjectType.None || LevelController.GetInteractableObject(data.Type) is not { } kind)
                continue;

            var item = Spawn<InteractableObjectBehavior>(kind.Prefab, element.Position);
            item.Init(data, element.Position);
            interactableObjects.Add(item);
        }
    }

    public void SpawnBlocks()
    {
        foreach (var element in LevelData.LevelElements.Where(element => element.IsBlock))
            SpawnBlock(element.Position, element.BlockType, element.BlockColor, element.BlockEffects);

        CombineBlocks();
    }

    /// <summary>
    /// Puts a block on the board with its pivot on the given cell; null when the skin lacks its shape or colour.
    /// </summary>
    public LevelBlockBehavior? SpawnBlock(
        Vector2Int position, BlockType blockType, BlockColor blockColor, IEnumerable<BlockEffectData> effects)
    {
        if (LevelController.GetBlockData(blockType) is not { Prefab: { } prefab, Figure: { } figure } blockData
            || LevelController.GetBlockColorData(blockColor) is not { } colorData)
            return null;

        var block = Spawn<LevelBlockBehavior>(prefab, position - figure.PivotPoint);
        block.Init(blockData);
        block.SetColor(colorData);
        block.ApplyEffects(effects);
        activeBlocks.Add(block);
        return block;
    }

    public void CombineBlocks()
    {
        var groups = activeBlocks.GroupBy(block => block.GetEffect(BlockEffectType.Combines)?.EffectData.CombineGroupID);
        foreach (var group in groups.Where(group => group.Key != null))
            CombinedEffectBehavior.CombineBlocks([.. group]);
    }

    public void OnBlockDestructed(LevelBlockBehavior block) => activeBlocks.Remove(block);

    private T Spawn<T>(Template template, Vector2Int cell) where T : Component =>
        template.Instantiate(cell.ToWorld(), Quaternion.Identity, LevelTransform).Require<T>();
}
