namespace Tavrin.Game.Puzzle.Effects.Stars;

/// <summary>The block leaves only through a gate of its colour that also has stars.</summary>
public sealed class StarsEffectBehavior(Template visualsPrefab, ParticleSystem leaveParticle, AudioClip? leaveSound)
    : BlockEffectBehavior
{
    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        foreach (var cell in blockBehavior.Figure.FilledCells)
        {
            var star = visualsPrefab.Instantiate(Node).Placed(cell.ToWorld() with { Y = GameConsts.BLOCK_HEIGHT });
            star.Require<MeshRenderer>().ClippedWith = blockBehavior.MeshRenderer;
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
