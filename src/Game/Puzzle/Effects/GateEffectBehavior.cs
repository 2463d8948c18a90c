namespace Tavrin.Game.Puzzle.Effects;

/// <summary>A rule attached to one gate. The gate asks its active effects in list order; the defaults change nothing.</summary>
public abstract class GateEffectBehavior : Component
{
    private GateBehavior? linkedGate;

    /// <summary>The effect's place in its gate's list when it was added.</summary>
    public int OrderID { get; private set; }

    public bool IsActive { get; private set; }

    public GateEffectData Data { get; private set; } = new();

    public GateEffectType Type { get; private set; }

    /// <summary>The object that stands for the effect, if it may be moved aside to share the gate with others.</summary>
    public virtual SceneNode? Icon => null;

    /// <summary>How high what the effect lays over its gate reaches, so that the gate's emblems can lie on top of it.</summary>
    public virtual float WrapTop => 0;

    protected GateBehavior LinkedGate => linkedGate ?? throw new InvalidOperationException("The effect is on no gate.");

    /// <summary>Builds the template, whose root carries the effect, and puts it on the gate.</summary>
    public static GateEffectBehavior ApplyEffect(
        Template template, GateBehavior gate, GateEffectType type, GateEffectData effectData)
    {
        var effect = template.Instantiate(gate.Node).ResetLocal().Require<GateEffectBehavior>();
        effect.Type = type;
        effect.Data = effectData;
        effect.LinkToNewGate(gate);
        return effect;
    }

    public void SetOrder(int orderID) => OrderID = orderID;

    /// <summary>Ends the effect. It stays in its gate's list, hidden.</summary>
    public void DisableEffect()
    {
        IsActive = false;
        Node.SetActive(false);
        linkedGate?.OnEffectDisabled(this);
        if (linkedGate != null)
            EmblemBadges.LayAgainOn(linkedGate.Node);
    }

    /// <summary>Starts the effect on a gate. Taking it off an earlier one is <see cref="GateBehavior.UnlinkEffect"/>.</summary>
    public void LinkToNewGate(GateBehavior gate)
    {
        linkedGate = gate;
        IsActive = true;
        gate.ApplyEffect(this);
    }

    public virtual void OnCreated(GateBehavior gate)
    {
    }

    public virtual void OnDisabled(GateBehavior gate)
    {
    }

    /// <summary>A block passed any gate of the board, or left a layer in it.</summary>
    public virtual void OnBlockEntered(LevelBlockBehavior pickedBlock)
    {
    }

    public virtual bool CanGoThroughGate(LevelBlockBehavior block) => LinkedGate.Color == block.GetActiveBlockColor();

    public virtual void OnBlockDestructed(LevelBlockBehavior destructedBlock)
    {
    }

    /// <summary>Any block is leaving, by a gate or a power-up.</summary>
    public virtual void OnBlockCollectedGlobal(LevelBlockBehavior block)
    {
    }
}
