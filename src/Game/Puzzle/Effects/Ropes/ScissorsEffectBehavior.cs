namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>
/// The block carries scissors, which cut one rope of their colour when it leaves. With no such rope they are lost.
/// </summary>
public sealed class ScissorsEffectBehavior(ScissorsMovementBehavior scissorsMovementBehavior) : BlockEffectBehavior
{
    private readonly float offsetY = 0.1f;
    private bool isCollected;

    public override int EffectSortingOrder => 2;

    public override SceneNode Icon => scissorsMovementBehavior.Node;

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        PlaceOn(blockBehavior.Figure.GetHorizontalCenterBounds(), offsetY);
        if (LevelController.GetBlockColorData(EffectData.ScissorsColor) is { } colorData)
            scissorsMovementBehavior.Init(colorData);
    }

    public override void OnBlockCollected() => CollectScissors();

    public override bool CanBeReapplied() => false;

    public void CollectScissors()
    {
        if (isCollected)
            return;

        isCollected = true;
        if (RopesManager.GetRopeBehavior(EffectData.ScissorsColor) is { } rope)
            scissorsMovementBehavior.StartMovement(rope);
        DisableEffect();
    }
}
