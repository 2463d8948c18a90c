namespace Tavrin.Game.Puzzle.Effects.Stars;

/// <summary>The block leaves only through a gate of its colour that also has stars.</summary>
public sealed class StarsEffectBehavior(Template visualsPrefab, ParticleSystem leaveParticle, AudioClip? leaveSound)
    : BlockEffectBehavior
{
    private SceneNode? star;

    // On a larger block some of the stars show beside whatever lies on it.
    public override SceneNode? Icon => LinkedBlock.Figure.ActivePoints == 1 ? star : null;

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        foreach (var cell in blockBehavior.Figure.FilledCells)
        {
            star = visualsPrefab.Instantiate(Node);
            star.LocalPosition = cell.ToWorld() with { Y = GameConsts.BLOCK_HEIGHT };
        }

        leaveParticle.Node.LocalPosition += blockBehavior.Figure.GetHorizontalCenterBounds().Center;
    }

    public override bool CanGoThroughGate(GateBehavior gateBehavior) =>
        base.CanGoThroughGate(gateBehavior) && gateBehavior.HasEffect(GateEffectType.Stars);

    public override void OnBlockCollected()
    {
        leaveParticle.PlayDetached();
        AudioController.PlaySound(leaveSound);
    }
}
