namespace Tavrin.Game.Puzzle.Effects.Stars;

/// <summary>The block leaves only through a gate of its colour that also has stars.</summary>
/// <param name="mark">What shows, on a star, the colour that the block counts as.</param>
public sealed class StarsEffectBehavior(
    Template visualsPrefab, Func<SceneNode, MeshRenderer, Component> mark, ParticleSystem leaveParticle, AudioClip? leaveSound)
    : BlockEffectBehavior
{
    private readonly List<SceneNode> markers = [];

    // On a larger block each star keeps to its cell, and shares it with the icons that come to it.
    public override SceneNode? Icon => markers is [var only] ? only : null;

    /// <summary>The star on each cell, in the order of the figure's cells.</summary>
    public IReadOnlyList<SceneNode> Markers => markers;

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        foreach (var cell in blockBehavior.Figure.FilledCells)
        {
            var star = visualsPrefab.Instantiate(Node);
            star.LocalPosition = cell.ToWorld() with { Y = GameConsts.BLOCK_HEIGHT };
            star.Add(mark(star, blockBehavior.MeshRenderer));
            markers.Add(star);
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
