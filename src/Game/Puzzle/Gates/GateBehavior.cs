/*
 * Keeps what a gate knows about itself: the record it was built from, its neighbours round the rim
 * and the effects laid on it. Init has to come first, because Data and Color throw until it has
 * run and because it empties the effect list that ApplyEffect then fills. After that, board events
 * are handed on to the active effects, and an exit is granted when none of those refuses and the
 * colours match.
 */
namespace Tavrin.Game.Puzzle.Gates;

/// <summary>A coloured opening in the rim. One gate serves a whole run of gate cells of one colour.</summary>
public sealed class GateBehavior(MeshRenderer graphicsMeshRenderer, SceneNode arrowTransform) : Component
{
    private readonly List<GateEffectBehavior> effects = [];
    private BorderData? data;

    public MeshRenderer GraphicsMeshRenderer => graphicsMeshRenderer;

    public SceneNode ArrowTransform => arrowTransform;

    /// <summary>The builder's record of the cell that started the run.</summary>
    public BorderData Data => data ?? throw new InvalidOperationException("The gate is on no board.");

    public BlockColor Color => Data.LevelElementData.BlockColor;

    public IReadOnlyList<GateEffectBehavior> Effects => effects;

    /// <summary>The next gate clockwise; null on a board with a single gate.</summary>
    public GateBehavior? NextGate { get; set; }

    public GateBehavior? PreviousGate { get; set; }

    public void Init(BorderData borderData)
    {
        data = borderData;
        effects.Clear();
        // A colour without data leaves the renderer's material as it was.
        if (LevelController.GetBlockColorData(Color) is { } colorData)
            graphicsMeshRenderer.Material = colorData.Material;

        // A gate with no outside has nowhere to point.
        if (borderData.GateDirection is not GateDirection.Type.None and var side)
            arrowTransform.LocalRotation = Rotations.Euler(0, GateDirection.DIRECTIONS[(int)side].ArrowRotation, 0);
    }

    public void LinkGatesInClockwiseOrder(GateBehavior nextGate, GateBehavior previousGate)
    {
        NextGate = nextGate;
        PreviousGate = previousGate;
    }

    /// <summary>The gate's side of an exit. The block's side is <see cref="LevelBlockBehavior.CanGoThroughGate"/>.</summary>
    public bool CanGoThroughGate(LevelBlockBehavior block)
    {
        foreach (var effect in effects)
        {
            // One refusal from an active effect settles the answer before the colour is looked at.
            // A gate without active effects goes by colour alone.
            if (effect.IsActive && !effect.CanGoThroughGate(block))
                return false;
        }

        return Color == block.GetActiveBlockColor();
    }

    public void OnBlockEntered(LevelBlockBehavior pickedBlock) => Tell(effect => effect.OnBlockEntered(pickedBlock));

    public void OnBlockDestructed(LevelBlockBehavior destructedBlock) =>
        Tell(effect => effect.OnBlockDestructed(destructedBlock));

    public void OnBlockCollectedGlobal(LevelBlockBehavior block) => Tell(effect => effect.OnBlockCollectedGlobal(block));

    public void ApplyEffect(GateEffectBehavior effect)
    {
        // The order is the count before the effect is added, so on an empty gate the first gets 0
        // and the second 1. The effect is already in the list when OnCreated runs.
        effect.SetOrder(effects.Count);
        effects.Add(effect);
        effect.OnCreated(this);
        EffectIcons.Arrange(this);
    }

    public void UnlinkEffect(GateEffectBehavior effect) => effects.Remove(effect);

    public bool HasActiveEffect() => effects.Exists(effect => effect.IsActive);

    public bool HasEffect(GateEffectType type) => GetEffect(type) != null;

    /// <summary>The first active effect of that kind.</summary>
    public GateEffectBehavior? GetEffect(GateEffectType type)
    {
        foreach (var effect in effects)
        {
            if (effect.IsActive && effect.Type == type)
                return effect;
        }

        return null;
    }

    public T? GetEffect<T>(GateEffectType type) where T : GateEffectBehavior => GetEffect(type) as T;

    public void OnEffectDisabled(GateEffectBehavior effect) => effect.OnDisabled(this);

    public void DisableEffects()
    {
        // Inactive effects miss the notice but lose their nodes too. The list is cleared only
        // after the loop, since removing an entry during it would make the enumerator throw.
        foreach (var effect in effects)
        {
            if (effect.IsActive)
                effect.OnDisabled(this);
            effect.Node.Destroy();
        }

        effects.Clear();
    }

    private void Tell(Action<GateEffectBehavior> notice)
    {
        // An index rather than foreach lets a notice add or remove effects without an enumerator
        // throwing; Count is read afresh on each turn.
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].IsActive)
                notice(effects[i]);
        }
    }
}
