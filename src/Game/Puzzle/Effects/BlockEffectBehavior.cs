namespace Tavrin.Game.Puzzle.Effects;

/// <summary>A rule attached to one block. The block asks its active effects in list order; the defaults change nothing.</summary>
public abstract class BlockEffectBehavior : Component
{
    private LevelBlockBehavior? linkedBlock;

    /// <summary>The effect's place in its block's list, by which icons are stacked.</summary>
    public int OrderID { get; private set; }

    /// <summary>True until the rule is spent. An effect whose node is merely hidden stays active.</summary>
    public bool IsActive { get; private set; }

    public BlockEffectData EffectData { get; private set; } = new();

    public BlockEffectType Type => EffectData.Type;

    /// <summary>The kind's declared rank. A block's effects stay in the order of its record whatever this says.</summary>
    public virtual int EffectSortingOrder => 0;

    /// <summary>The object that stands for the effect, if it may be moved aside to share the block with others.</summary>
    public virtual SceneNode? Icon => null;

    /// <summary>How high what the effect wraps round its block reaches, so that the block's emblems can lie on top of it.</summary>
    public virtual float WrapTop => 0;

    protected LevelBlockBehavior LinkedBlock => linkedBlock ?? throw new InvalidOperationException("The effect is on no block.");

    /// <summary>Builds the template, whose root carries the effect, and puts it on the block.</summary>
    public static BlockEffectBehavior ApplyEffect(Template template, LevelBlockBehavior blockBehavior, BlockEffectData effectData)
    {
        var effect = template.Instantiate(blockBehavior.Node).ResetLocal().Require<BlockEffectBehavior>();
        effect.linkedBlock = blockBehavior;
        effect.EffectData = effectData;
        effect.IsActive = true;
        blockBehavior.ApplyEffect(effect);
        return effect;
    }

    public void SetOrder(int orderID) => OrderID = orderID;

    /// <summary>Ends the effect. It stays in its block's list, hidden.</summary>
    public void DisableEffect()
    {
        IsActive = false;
        Node.SetActive(false);
        linkedBlock?.OnEffectDisabled(this);
        if (linkedBlock != null)
            EmblemBadges.LayAgainOn(linkedBlock.Node);
    }

    public virtual void OnCreated(LevelBlockBehavior blockBehavior)
    {
    }

    /// <summary>The rule is spent, or the block is being cleared away.</summary>
    public virtual void OnDisabled(LevelBlockBehavior blockBehavior)
    {
    }

    /// <summary>The level's first touch. Like the next two hooks, it can reach an effect that is no longer active.</summary>
    public virtual void OnGameStarted()
    {
    }

    public virtual void OnGameEnded()
    {
    }

    public virtual void OnRevived()
    {
    }

    /// <summary>This effect's own block is leaving, by a gate or a power-up.</summary>
    public virtual void OnBlockCollected()
    {
    }

    /// <summary>Any block is leaving, this one included.</summary>
    public virtual void OnBlockCollectedGlobal(LevelBlockBehavior levelBlockBehavior)
    {
    }

    /// <summary>The last word on an exit. It is also asked during the drag, so it may come more than once for one exit.</summary>
    public virtual bool OnGateEntered(GateBehavior gateBehavior, GateDirection gateDirection) =>
        gateBehavior.CanGoThroughGate(LinkedBlock);

    /// <summary>Some block passed a gate, or left a layer in it.</summary>
    public virtual void OnBlockEnteredGate(LevelBlockBehavior levelBlockBehavior, GateBehavior gateBehavior)
    {
    }

    /// <summary>The block was picked: edit or replace the grid that it will move on. Asked of inactive effects too.</summary>
    public virtual void OverrideMovementMatrix(ref int[,] movementMatrix)
    {
    }

    public virtual bool IsClickable() => true;

    /// <summary>Dragging the block also drags <see cref="GetLinkedBlocks"/>.</summary>
    public virtual bool MoveMultiplyObjects() => false;

    public virtual List<LevelBlockBehavior> GetLinkedBlocks() => [LinkedBlock];

    public virtual bool CanGoThroughGate(GateBehavior gateBehavior) => gateBehavior.Color == LinkedBlock.GetActiveBlockColor();

    public virtual BlockColor GetOverridedBlockColor() => LinkedBlock.ColorData.Type;

    /// <summary>Some block was taken off the board.</summary>
    public virtual void OnBlockDestructed(LevelBlockBehavior levelBlockBehavior)
    {
    }

    public virtual void OnNewEffectAddedToBlock(BlockEffectBehavior effect)
    {
    }

    /// <summary>When the block is split, every piece gets this effect rather than just one of them.</summary>
    public virtual bool CanBeReapplied() => true;

    public virtual void OnBlockSplit()
    {
    }

    /// <summary>A record from which the effect could be built again as it now stands.</summary>
    public virtual BlockEffectData GetCurrentEffectData() => EffectData;

    /// <summary>Centres the effect on a part of its figure, raised by a step for each effect before it.</summary>
    protected void PlaceOn(Bounds box, float offsetY = 0) => Node.LocalPosition = box.Center + Vector3.UnitY * offsetY * OrderID;
}
