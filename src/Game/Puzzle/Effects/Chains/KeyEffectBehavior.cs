namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>
/// The block carries a key, which flies to a lock when the block leaves. With no lock to open, the key is lost.
/// </summary>
public sealed class KeyEffectBehavior(KeyMovementBehavior keyBehavior) : BlockEffectBehavior
{
    private readonly float offsetY = 0.1f;
    private bool isKeyCollected;

    public override int EffectSortingOrder => 2;

    public override SceneNode Icon => keyBehavior.Node;

    public override void OnCreated(LevelBlockBehavior blockBehavior) =>
        PlaceOn(blockBehavior.Figure.GetVerticalCenterBounds(), offsetY);

    public override void OnBlockCollected() => CollectKey();

    public override bool CanBeReapplied() => false;

    public void CollectKey()
    {
        if (isKeyCollected)
            return;

        isKeyCollected = true;
        if (ChainManager.GetChainElement() is { } element)
            keyBehavior.StartMovement(element);
        DisableEffect();
    }
}
