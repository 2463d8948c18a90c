/*
 * Locks a block until its keys have arrived. OnCreated picks the visuals for the block's type and
 * enters the lock in ChainManager, where a key that leaves its block looks for a target. The
 * flying key calls OnKeyLinked when it sets off and OnKeyReached when it lands; the last landing
 * opens the padlock, and only then is the effect disabled.
 */
namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>The block cannot be picked up until enough keys have reached its padlock.</summary>
public sealed class ChainEffectBehavior(ChainEffectBehavior.ChainVisualsData[] chainVisualsData)
    : BlockEffectBehavior, IChainElement
{
    private readonly float offsetY = 0.1f;
    /// <summary>
    /// Keys not yet promised, while visualKeysAmount counts those that have not landed and is what
    /// the padlock shows. With two needed and one in the air, this is 1 and the other still 2, so a
    /// third key goes elsewhere once the second has set off.
    /// </summary>
    private int keysAmount;
    private int visualKeysAmount;
    private ChainVisualsBehavior? chainVisualsBehavior;

    public override int EffectSortingOrder => 2;

    public override SceneNode? Icon => chainVisualsBehavior?.LockObject;

    public override float WrapTop => ChainModels.WRAP_TOP;

    public int KeysLeft => keysAmount;

    public SceneNode Transform => Node;

    /// <summary>
    /// The opened lock destroys itself when its pieces have fallen, so a reference that is still
    /// held may point to a dead component; that reads as null here.
    /// </summary>
    public ChainVisualsBehavior? ChainVisualsBehavior => chainVisualsBehavior is { IsAlive: true } ? chainVisualsBehavior : null;

    public ChainVisualsData? GetVisualsData(BlockType blockType) =>
        Array.Find(chainVisualsData, visuals => visuals.BlockType == blockType)
            .OrLog($"Chain visuals data not found for element type: {blockType} in {Node.Name}.");

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        keysAmount = visualKeysAmount = EffectData.KeysAmount;
        // Without visuals the lock gives up before it is registered, so no key is ever sent to it.
        if (GetVisualsData(blockBehavior.BlockData.Type) is not { } visuals)
        {
            DisableEffect();
            return;
        }

        chainVisualsBehavior = visuals.VisualsPrefab.Instantiate(Node).Require<ChainVisualsBehavior>();
        chainVisualsBehavior.AmountText.Show(keysAmount);
        PlaceOn(blockBehavior.Figure.GetHorizontalCenterBounds(), offsetY);
        Node.LocalPosition += visuals.VisualsOffset;
        ChainManager.RegisterElement(this);
    }

    public override void OnDisabled(LevelBlockBehavior blockBehavior) => ChainManager.UnregisterElement(this);

    public override bool IsClickable() => false;

    public override bool CanBeReapplied() => false;

    public override BlockEffectData GetCurrentEffectData() => EffectData with { KeysAmount = keysAmount };

    public void OnKeyLinked() => keysAmount--;

    public void OnKeyReached()
    {
        chainVisualsBehavior?.TakeKey(--visualKeysAmount, onOpened: () =>
        {
            // A power-up may have taken the block while the lock was opening.
            if (IsAlive)
                DisableEffect();
        });
        AudioController.PlaySound(AudioController.AudioClips.actionDone);
    }

    /// <summary>The padlock and chains for one shape.</summary>
    public sealed record ChainVisualsData(BlockType BlockType, Template VisualsPrefab, Vector3 VisualsOffset = default);
}
