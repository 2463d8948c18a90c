namespace Tavrin.Game.Puzzle.Blocks;

// How the block passes events to its effects and combines their answers. The questions that the drag asks allocate nothing.
public sealed partial class LevelBlockBehavior
{
    private readonly List<BlockEffectBehavior> effects = [];

    /// <summary>In the order applied, those that are spent included.</summary>
    public IReadOnlyList<BlockEffectBehavior> Effects => effects;

    /// <summary>Builds the effects that the records describe. A kind that the level database lacks is left out.</summary>
    public void ApplyEffects(IEnumerable<BlockEffectData> records)
    {
        foreach (var record in records.Where(record => record.Type != BlockEffectType.None))
        {
            if (LevelController.GetEffectData(record.Type) is { } kind)
                BlockEffectBehavior.ApplyEffect(kind.Behavior, this, record);
        }
        EffectIcons.Arrange(this);
    }

    public void ApplyEffect(BlockEffectBehavior effect)
    {
        var earlier = effects.ToArray();
        effect.SetOrder(effects.Count);
        effects.Add(effect);
        effect.OnCreated(this);
        foreach (var other in earlier)
            other.OnNewEffectAddedToBlock(effect);

        // Whatever sits on the block goes into the gate with it.
        foreach (var renderer in effect.Node.GetAllInChildren<MeshRenderer>())
            renderer.ClippedWith = MeshRenderer;
    }

    public bool CanBeClicked() => effects.TrueForAll(effect => !effect.IsActive || effect.IsClickable());

    public bool MoveMultiplyObjects() => effects.Exists(effect => effect.IsActive && effect.MoveMultiplyObjects());

    public List<LevelBlockBehavior> GetLinkedBlocks() =>
        [.. effects.Where(effect => effect.IsActive).SelectMany(effect => effect.GetLinkedBlocks())];

    /// <summary>The colour that gates and obstacles see: the block's own, unless an effect covers it with another.</summary>
    public BlockColor GetActiveBlockColor()
    {
        foreach (var effect in effects)
        {
            if (effect.IsActive && effect.GetOverridedBlockColor() is var color && color != ColorData.Type)
                return color;
        }

        return ColorData.Type;
    }

    /// <summary>How high what the active effects wrap round the block reaches, or 0 for nothing.</summary>
    public float WrapTop
    {
        get
        {
            var top = 0f;
            foreach (var effect in effects)
            {
                if (effect.IsActive)
                    top = MathF.Max(top, effect.WrapTop);
            }

            return top;
        }
    }

    /// <summary>The block's side of an exit. The gate's side is <see cref="GateBehavior.CanGoThroughGate"/>.</summary>
    public bool CanGoThroughGate(GateBehavior gateBehavior)
    {
        foreach (var effect in effects)
        {
            if (effect.IsActive && !effect.CanGoThroughGate(gateBehavior))
                return false;
        }

        return gateBehavior.Color == GetActiveBlockColor();
    }

    /// <summary>The final admission: the gate, then each effect. An effect may act here and still refuse.</summary>
    public bool OnGateEntered(GateBehavior gateBehavior, GateDirection gateDirection)
    {
        if (!gateBehavior.CanGoThroughGate(this))
            return false;

        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].IsActive && !effects[i].OnGateEntered(gateBehavior, gateDirection))
                return false;
        }

        return true;
    }

    public void OnBlockEnteredGate(LevelBlockBehavior levelBlockBehavior, GateBehavior gateBehavior) =>
        Tell(effect => effect.OnBlockEnteredGate(levelBlockBehavior, gateBehavior));

    public void OnBlockDestructed(LevelBlockBehavior levelBlockBehavior) =>
        Tell(effect => effect.OnBlockDestructed(levelBlockBehavior));

    /// <summary>Hands the effects on to the pieces. Those that cannot be shared go to one piece, drawn at random.</summary>
    public void OnBlockSplit(IReadOnlyList<LevelBlockBehavior> newBlocks)
    {
        if (newBlocks.Count == 0)
        {
            OnBlockCollected();
            return;
        }

        MarkCollected();
        List<BlockEffectData> all = [];
        List<BlockEffectData> shared = [];
        foreach (var effect in effects)
        {
            effect.OnBlockSplit();
            if (!effect.IsActive)
                continue;

            all.Add(effect.GetCurrentEffectData());
            if (effect.CanBeReapplied())
                shared.Add(all[^1]);
        }

        var heir = Rng.Range(0, newBlocks.Count);
        for (var i = 0; i < newBlocks.Count; i++)
            newBlocks[i].ApplyEffects(i == heir ? all : shared);
    }

    public bool HasActiveEffect() => effects.Exists(effect => effect.IsActive);

    public bool HasEffect(BlockEffectType effectType) => GetEffect(effectType) != null;

    /// <summary>The first active effect of that kind.</summary>
    public BlockEffectBehavior? GetEffect(BlockEffectType effectType) =>
        effects.Find(effect => effect.IsActive && effect.Type == effectType);

    public T? GetEffect<T>(BlockEffectType effectType) where T : BlockEffectBehavior => GetEffect(effectType) as T;

    public void OnEffectDisabled(BlockEffectBehavior effect) => effect.OnDisabled(this);

    /// <summary>Clears every effect away, once the block has left.</summary>
    public void DisableEffects()
    {
        foreach (var effect in effects)
        {
            if (effect.IsActive)
                effect.OnDisabled(this);
            effect.Node.Destroy();
        }

        effects.Clear();
    }

    // By index, because an effect may add another while it is being told.
    private void Tell(Action<BlockEffectBehavior> notice)
    {
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].IsActive)
                notice(effects[i]);
        }
    }
}
