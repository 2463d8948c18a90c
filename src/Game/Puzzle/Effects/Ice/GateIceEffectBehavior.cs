namespace Tavrin.Game.Puzzle.Effects.Ice;

/// <summary>The gate takes nothing until enough blocks have left by other ways.</summary>
/// <param name="buildCover">Builds the ice for a gate, under the given node.</param>
public sealed class GateIceEffectBehavior(Func<SceneNode, GateBehavior, IceCover> buildCover) : GateEffectBehavior
{
    private IceCover? cover;

    public override SceneNode? Icon => cover?.TurnsText.Node;

    public int TurnsLeft => cover?.TurnsLeft ?? 0;

    public override void OnCreated(GateBehavior gate)
    {
        Node.Rotation = Quaternion.Identity;
        cover = buildCover(Node, gate);
        cover.Freeze(gate.GraphicsMeshRenderer, Data.IceTurnsAmount);
    }

    public override void OnDisabled(GateBehavior gate) => cover?.Thaw();

    public override bool CanGoThroughGate(LevelBlockBehavior block) => false;

    public override void OnBlockCollectedGlobal(LevelBlockBehavior block)
    {
        if (cover?.CountTurn(IceEffectBehavior.PlaySound) == true)
            DisableEffect();
    }
}
