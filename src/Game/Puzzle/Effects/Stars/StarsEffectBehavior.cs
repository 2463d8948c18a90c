namespace Tavrin.Game.Puzzle.Effects.Stars;

/// <summary>The block leaves only through a gate of its colour that also has stars.</summary>
/// <param name="mark">What shows, on a star, the colour that the block counts as.</param>
public sealed class StarsEffectBehavior(
    Template visualsPrefab, Func<SceneNode, MeshRenderer, Component> mark, ParticleSystem leaveParticle, AudioClip? leaveSound)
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
            star.Add(mark(star, blockBehavior.MeshRenderer));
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
