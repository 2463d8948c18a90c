namespace Tavrin.Engine.World;

/// <summary>Draws a mesh where its node is.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer(mesh, material)
{
    /// <summary>
    /// A promise that neither the node, the mesh nor the choice of material changes once it has been drawn. Static renderers
    /// of one material are merged and drawn at once.
    /// </summary>
    public bool IsStatic { get; init; }
}
