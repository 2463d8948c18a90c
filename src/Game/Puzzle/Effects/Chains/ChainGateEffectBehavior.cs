/*
 * Shuts a gate to all blocks while the effect lasts. It keeps the same two counts as the lock on a
 * block: keysAmount falls when a key sets off, which steers ChainManager's choice, and
 * visualKeysAmount when one lands, which drives the display and the opening.
 */
namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>The gate takes nothing until enough keys have reached its padlock.</summary>
public sealed class ChainGateEffectBehavior(GateVisualsData[] chainVisualsData) : GateEffectBehavior, IChainElement
{
    private int keysAmount;
    private int visualKeysAmount;
    private ChainVisualsBehavior? chainVisualsBehavior;

    public override SceneNode? Icon => chainVisualsBehavior?.LockObject;

    public override float WrapTop => ChainModels.WRAP_TOP;

    public int KeysLeft => keysAmount;

    public SceneNode Transform => Node;

    public ChainVisualsBehavior? ChainVisualsBehavior => chainVisualsBehavior is { IsAlive: true } ? chainVisualsBehavior : null;

    public override void OnCreated(GateBehavior gate)
    {
        keysAmount = visualKeysAmount = Data.KeysAmount;
        if (GateVisualsData.ClosestTo(gate, chainVisualsData) is not { } visuals)
        {
            DisableEffect();
            return;
        }

        chainVisualsBehavior = visuals.VisualsPrefab.Instantiate(Node).Require<ChainVisualsBehavior>();
        Node.LocalRotation = Quaternion.Identity;
        // Sets the turn in the world, not the local one, so that the padlock stands upright
        // whichever way the gate runs, while the chains follow the gate.
        chainVisualsBehavior.LockObject.Rotation = ChainModels.UprightLock;
        chainVisualsBehavior.AmountText.Show(keysAmount);
        ChainManager.RegisterElement(this);
    }

    public override void OnDisabled(GateBehavior gate) => ChainManager.UnregisterElement(this);

    public override bool CanGoThroughGate(LevelBlockBehavior block) => false;

    public void OnKeyLinked() => keysAmount--;

    /// <summary>
    /// The gate stays shut until the opening animation has ended, not just until the last key
    /// lands.
    /// </summary>
    public void OnKeyReached() => chainVisualsBehavior?.TakeKey(--visualKeysAmount, onOpened: DisableEffect);
}
