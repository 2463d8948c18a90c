/*
 * Trades many draw calls for a few by baking static renderers' placements into shared vertex
 * buffers. Refresh compares the current static renderers with those last merged and, on a
 * difference, frees every batch and builds them again through Merge and Flush. The scratch batch
 * is borrowed from the caller and left empty after a rebuild.
 */
using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>The static renderers, merged into one mesh for each material and layer. Merged anew when any come or go.</summary>
internal sealed class StaticBatches : IDisposable
{
    private readonly List<(Renderer Sample, GpuMesh Mesh)> batches = [];
    private List<Renderer> merged = [];
    private List<Renderer> present = [];

    /// <summary>Each mesh is in world space, and looks as its sample does.</summary>
    public ReadOnlySpan<(Renderer Sample, GpuMesh Mesh)> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// A renderer with properties of its own can't be merged, since a whole batch is drawn with its
    /// sample's look.
    /// </summary>
    public static bool Takes(Renderer renderer) => renderer is MeshRenderer { IsStatic: true, Properties: null };

    public void Refresh(VertexBatch scratch)
    {
        present.Clear();
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Takes(Renderer.All[i]))
                present.Add(Renderer.All[i]);
        }
        // Only the renderers and their order are compared, so moving one or changing its material
        // does not by itself cause a rebuild.
        if (CollectionsMarshal.AsSpan(present).SequenceEqual(CollectionsMarshal.AsSpan(merged)))
            return;

        (merged, present) = (present, merged);
        // Frees the old meshes only; the object goes on being used.
        Dispose();
        foreach (var alike in merged.GroupBy(renderer => (renderer.Material, renderer.Node.Layer)))
            Merge([.. alike], scratch);
    }

    public void Dispose()
    {
        foreach (var (_, mesh) in batches)
            mesh.Dispose();
        batches.Clear();
    }

    private void Merge(Renderer[] alike, VertexBatch scratch)
    {
        scratch.Clear();
        foreach (var renderer in alike)
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            // A group too big for one batch is split into several, which share the same sample.
            if (!scratch.HasRoomFor(mesh))
                Flush(alike[0], scratch);
            var placement = renderer.Node.LocalToWorld;
            scratch.Add(mesh, placement, Normals.MatrixFor(placement), Color.White);
        }
        Flush(alike[0], scratch);
    }

    private void Flush(Renderer sample, VertexBatch scratch)
    {
        var mesh = new GpuMesh();
        mesh.Upload(scratch);
        batches.Add((sample, mesh));
        scratch.Clear();
    }
}
