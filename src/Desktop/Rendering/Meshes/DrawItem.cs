namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>
/// One draw call, in its place in the queue: opaque surfaces near to far, so that hidden pixels are never shaded, then blended
/// ones far to near. <paramref name="Merged"/> is set for a static batch, which is drawn in place of the renderer's own mesh.
/// </summary>
internal readonly record struct DrawItem(Renderer Renderer, Material Material, GpuMesh? Merged, float Depth, int Sequence)
    : IComparable<DrawItem>
{
    public bool IsBlended => Material.Blending != Blending.Opaque;

    private (bool, bool, int, float, int) Rank =>
        (!Material.IsBackdrop, IsBlended, Material.Order, IsBlended ? -Depth : Depth, Sequence);

    public int CompareTo(DrawItem other) => Rank.CompareTo(other.Rank);
}
