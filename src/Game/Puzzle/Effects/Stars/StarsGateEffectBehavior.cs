namespace Tavrin.Game.Puzzle.Effects.Stars;

/// <summary>Marks a gate that blocks with stars may use. It takes plain blocks of its colour too.</summary>
public sealed class StarsGateEffectBehavior(Template visualsPrefab) : GateEffectBehavior
{
    public override void OnCreated(GateBehavior gate)
    {
        foreach (var cell in gate.Data.UnifiedElements)
        {
            var position = (cell.Position.ToWorld() + cell.Offset) with { Y = GameConsts.BLOCK_HEIGHT };
            visualsPrefab.Instantiate(position, Quaternion.Identity, Node);
        }
    }
}
