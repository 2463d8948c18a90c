/*
 * Toggles a gate between open and closed as blocks are collected, and lets a block through only
 * while it is open. OnCreated picks the visuals nearest to the gate's length and sets them up from
 * IsOpened. Later toggles flip IsOpened first, then call Open or Close to match.
 */
namespace Tavrin.Game.Puzzle.Effects.Doors;

/// <summary>The gate's doors open and close in turn, each time a block leaves the board.</summary>
public sealed class DoorsGateEffectBehavior(GateVisualsData[] doorsVisualsDatas) : GateEffectBehavior
{
    /// <summary>Blocks that leave within this many seconds of each other count as one.</summary>
    public const float COOLDOWN_DURATION = 0.1f;

    private readonly float arrowYOffset = 0.1f;
    private DoorsGateVisualsBehavior? visualsBehavior;
    private Vector3 arrowPosition;
    private float lastActivateTime;

    public bool IsOpened { get; private set; }

    public override float WrapTop => DoorModels.WRAP_TOP;

    public override void OnCreated(GateBehavior gate)
    {
        // Saved before the arrow is raised and before DisableEffect can run below, since
        // OnDisabled puts the arrow back here.
        arrowPosition = gate.ArrowTransform.Position;
        gate.ArrowTransform.Position += Vector3.UnitY * arrowYOffset;
        IsOpened = Data.IsOpened;
        if (GateVisualsData.ClosestTo(gate, doorsVisualsDatas) is not { } visuals)
        {
            DisableEffect();
            return;
        }

        visualsBehavior = visuals.VisualsPrefab.Instantiate(Node).Require<DoorsGateVisualsBehavior>();
        visualsBehavior.Init(this, gate.Data.UnifiedElements.Count);
    }

    public override void OnDisabled(GateBehavior gate) => gate.ArrowTransform.Position = arrowPosition;

    public override bool CanGoThroughGate(LevelBlockBehavior block) => IsOpened && base.CanGoThroughGate(block);

    public override void OnBlockCollectedGlobal(LevelBlockBehavior block)
    {
        // The field holds the end of the cooldown: a toggle at 5.0 sets it to 5.1, so a block at
        // 5.05 is ignored and does not lengthen the wait.
        if (Time.Now < lastActivateTime)
            return;

        IsOpened = !IsOpened;
        lastActivateTime = Time.Now + COOLDOWN_DURATION;
        if (IsOpened)
            visualsBehavior?.Open();
        else
            visualsBehavior?.Close();
    }

    protected override void OnDestroyed() => visualsBehavior?.Unload();
}
