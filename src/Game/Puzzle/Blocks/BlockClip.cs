namespace Tavrin.Game.Puzzle.Blocks;

/// <summary>Hides the part of a leaving block that has passed its gate, without copying the block's material.</summary>
public sealed class BlockClip
{
    private readonly MeshRenderer meshRenderer;

    /// <summary>Only what lies on the side of the plane that the normal points to is drawn.</summary>
    public BlockClip(MeshRenderer meshRenderer, Vector3 position, Vector3 normal)
    {
        this.meshRenderer = meshRenderer;

        var propertyBlock = new PropertyBlock();
        if (meshRenderer.Properties != null)
            propertyBlock.CopyFrom(meshRenderer.Properties);

        propertyBlock.SetVector(ShaderProperty.ClipPlanePosition, new Vector4(position, 0));
        propertyBlock.SetVector(ShaderProperty.ClipPlaneNormal, new Vector4(normal, 0));
        propertyBlock.SetFloat(ShaderProperty.ClippingEnabled, 1);
        meshRenderer.Properties = propertyBlock;
    }

    public BlockClip(MeshRenderer meshRenderer, GateBehavior gate, GateDirection direction)
        : this(meshRenderer, gate.Node.Position + direction.ClipOffset, direction.DirectionNormal)
    {
    }

    public void Destroy() => meshRenderer.Properties = null;
}
