namespace Tavrin.Game.Puzzle.Effects.Combined;

/// <summary>A bridge between two combined blocks, each half in the colour of the block that it is bolted to.</summary>
public sealed class CombinedEffectVisuals(
    MeshRenderer blockAMeshRenderer, MeshRenderer blockBMeshRenderer, ParticleSystem snapParticle)
    : Component
{
    public CombinedEffectBehavior.ConnectedBlocks? ConnectedBlocks { get; private set; }

    public void Init(CombinedEffectBehavior.ConnectedBlocks connectedBlocks)
    {
        ConnectedBlocks = connectedBlocks;
        blockAMeshRenderer.Material = connectedBlocks.BlockA.ColorData.Material;
        blockBMeshRenderer.Material = connectedBlocks.BlockB.ColorData.Material;
    }

    /// <summary>The bolts fly, and the bridge is gone.</summary>
    public void Snap()
    {
        snapParticle.PlayDetached();
        Node.Destroy();
    }
}
