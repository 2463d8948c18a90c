namespace Tavrin.Game.Puzzle.Effects.Stars;

/// <summary>Marks a gate that blocks with stars may use. It takes plain blocks of its colour too.</summary>
/// <param name="mark">What shows, on a star, the gate's colour.</param>
public sealed class StarsGateEffectBehavior(Template visualsPrefab, Func<SceneNode, MeshRenderer, Component> mark)
    : GateEffectBehavior
{
    public override void OnCreated(GateBehavior gate)
    {
        foreach (var cell in gate.Data.UnifiedElements)
        {
            var position = (cell.Position.ToWorld() + cell.Offset) with { Y = GameConsts.BLOCK_HEIGHT };
            var star = visualsPrefab.Instantiate(position, Quaternion.Identity, Node);
            star.Add(mark(star, gate.GraphicsMeshRenderer));
        }
    }
}
