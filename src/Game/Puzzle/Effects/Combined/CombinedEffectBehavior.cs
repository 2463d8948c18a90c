namespace Tavrin.Game.Puzzle.Effects.Combined;

/// <summary>The block is bridged to the others of its group, and picking up any of them drags them all.</summary>
public sealed partial class CombinedEffectBehavior(Template combinedObjectPrefab) : BlockEffectBehavior
{
    private static readonly Vector2Int[] DIRECTIONS = [Vector2Int.Up, Vector2Int.Down, Vector2Int.Right, Vector2Int.Left];

    // One list, shared by every member of the group.
    private List<LevelBlockBehavior> blocksList = [];

    // A bridge belongs to the earlier of the two members that it joins.
    private List<ConnectedBlocks> connectedBlocks = [];

    /// <summary>Joins the blocks into one group, with a bridge wherever two of them touch.</summary>
    public static void CombineBlocks(List<LevelBlockBehavior>? combinedBlocks)
    {
        if (combinedBlocks is not { Count: >= 2 })
        {
            Log.Warning("Not enough blocks to combine.");
            return;
        }

        foreach (var (index, block) in combinedBlocks.Index())
        {
            if (Of(block) is not { } effect)
                continue;

            effect.blocksList = combinedBlocks;
            effect.SpawnVisualObject([.. combinedBlocks.Skip(index + 1).SelectMany(later => BridgesBetween(block, later))]);
        }
    }

    public void SpawnVisualObject(List<ConnectedBlocks> bridges)
    {
        connectedBlocks = bridges;
        foreach (var bridge in bridges)
        {
            var middle = (bridge.PositionA + bridge.PositionB) / 2 + Vector3.UnitY * GameConsts.BLOCK_HEIGHT;
            var visuals = combinedObjectPrefab.Instantiate(middle, bridge.Rotation, Node).Require<CombinedEffectVisuals>();
            visuals.Init(bridge);
            bridge.SetVisuals(visuals);
        }
    }

    public override bool MoveMultiplyObjects() => true;

    public override List<LevelBlockBehavior> GetLinkedBlocks() => blocksList;

    public override void OnBlockCollected() => DisableEffect();

    public override void OnDisabled(LevelBlockBehavior blockBehavior)
    {
        blocksList.Remove(blockBehavior);
        foreach (var bridge in connectedBlocks)
            bridge.Visuals?.Snap();
        connectedBlocks.Clear();

        // A copy, because a member that is left alone drops out of the list in its turn.
        foreach (var member in blocksList.ToArray())
            Of(member)?.OnLinkedBlockDisabled(blockBehavior);
    }

    /// <summary>
    /// Drops the bridges to a member that has gone. A block that then touches no other member is a plain block.
    /// </summary>
    public void OnLinkedBlockDisabled(LevelBlockBehavior disabled)
    {
        foreach (var bridge in connectedBlocks.Where(bridge => bridge.BlockB == disabled))
            bridge.Visuals?.Snap();
        connectedBlocks.RemoveAll(bridge => bridge.BlockB == disabled);

        var standing = blocksList.SelectMany(member => Of(member)?.connectedBlocks ?? [])
            .Where(bridge => blocksList.Contains(bridge.BlockB));
        if (!standing.Any(bridge => bridge.BlockA == LinkedBlock || bridge.BlockB == LinkedBlock))
            DisableEffect();
    }

    public override void OnBlockSplit()
    {
        foreach (var member in blocksList.ToArray())
            Of(member)?.DisableEffect();
    }

    private static CombinedEffectBehavior? Of(LevelBlockBehavior block) =>
        block.GetEffect<CombinedEffectBehavior>(BlockEffectType.Combines);

    private static IEnumerable<ConnectedBlocks> BridgesBetween(LevelBlockBehavior blockA, LevelBlockBehavior blockB) =>
        from cell in blockA.GetOccupiedCells()
        from step in DIRECTIONS
        where blockB.GetOccupiedCells().Contains(cell + step)
        select new ConnectedBlocks(blockA, blockB, cell, cell + step);
}
