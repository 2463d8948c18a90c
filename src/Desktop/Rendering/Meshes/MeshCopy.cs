namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>The graphics card's copy of one mesh, renewed when the mesh changes.</summary>
internal sealed class MeshCopy : IDisposable
{
    private readonly GpuMesh buffers = new();
    private int version = -1;

    public GpuMesh UpToDateWith(Mesh mesh, VertexBatch scratch)
    {
        if (version == mesh.Version)
            return buffers;

        version = mesh.Version;
        scratch.Clear();
        scratch.Add(mesh, Matrix4x4.Identity, Matrix4x4.Identity, Color.White);
        buffers.Upload(scratch);
        return buffers;
    }

    public void Dispose() => buffers.Dispose();
}
