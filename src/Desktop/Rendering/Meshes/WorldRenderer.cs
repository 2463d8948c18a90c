/*
 * Turns the renderers a camera can see into a sorted queue of draw calls and issues them.
 * BeginFrame runs before the frame's first Draw, so that the static batches are current, and
 * EndFrame after the last, so that unused meshes age by one frame. Each Draw gathers, sorts, draws
 * and empties the queue, then puts the graphics state back. One scratch batch serves all mesh
 * building, so its contents must be uploaded before the next use.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Tavrin.Engine.World.Mesh;

namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>Draws the meshes and particles that a camera sees into the current viewport.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// Indexed by adding 1 for lit and 2 for clipped, so the order matters: a lit, clipped item
    /// uses entry 3.
    /// </summary>
    private readonly WorldShader[] shaders = [new(false, false), new(true, false), new(false, true), new(true, true)];
    private readonly GpuCache<Mesh, MeshCopy> meshes = new();
    private readonly GpuCache<ParticleSystem, GpuMesh> particleMeshes = new();
    private readonly StaticBatches staticBatches = new();
    private readonly VertexBatch scratch = new();
    private readonly List<DrawItem> queue = [];

    /// <summary>How many meshes the graphics card holds.</summary>
    public int MeshCount => meshes.Count + particleMeshes.Count + staticBatches.Batches.Length;

    public void BeginFrame()
    {
        staticBatches.Refresh(scratch);

        // What stands still may go undrawn for long, but is still wanted.
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            // Keep only renews copies that exist already; it doesn't create any.
            if (Renderer.All[i].Mesh is { } mesh)
                meshes.Keep(mesh);
        }
    }

    /// <param name="only">Picks among the renderers that are not static.</param>
    public void Draw(Camera camera, Predicate<Renderer>? only = null)
    {
        var eye = new Eye(camera);
        Gather(camera.VisibleLayers, eye, only);

        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // One mode serves both kinds of blending, as a premultiplied colour with alpha 0 is simply
        // added to what lies beneath.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        foreach (var item in queue)
        {
            // Backdrops sort first, so they are drawn without a depth test and whatever follows
            // covers them.
            if (!item.Material.IsBackdrop)
                Rlgl.EnableDepthTest();
            if (item.IsBlended)
            {
                Rlgl.EnableColorBlend();
                // Material order outranks depth, so a near blended surface may be drawn before a
                // farther one, which would vanish if the near one had written its depth.
                Rlgl.DisableDepthMask();
            }
            Draw(item, eye);
        }

        // Left filled, the queue would be drawn again for the next camera.
        queue.Clear();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Clearing depth obeys this mask too, so leaving it off would carry old depths into the
        // next view.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        particleMeshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (var shader in shaders)
            shader.Dispose();
        meshes.Dispose();
        particleMeshes.Dispose();
        staticBatches.Dispose();
    }

    private void Gather(LayerMask layers, in Eye eye, Predicate<Renderer>? only)
    {
        foreach (var (sample, merged) in staticBatches.Batches)
        {
            // The largest depth puts batches behind single renderers of equal order: last among
            // opaque items, first among blended ones. The filter is not asked about them.
            if (sample.Material is { } material && layers.Contains(sample.Node.Layer))
                queue.Add(new DrawItem(sample, material, merged, float.MaxValue, queue.Count));
        }

        for (int i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            // Static renderers are already queued as part of their batch.
            if (StaticBatches.Takes(renderer) || renderer is ParticleSystem { Particles.IsEmpty: true })
                continue;
            if (renderer is not { Mesh: { } mesh, Material: { } material } || !layers.Contains(renderer.Node.Layer))
                continue;
            if (only == null || only(renderer))
            {
                float depth = eye.DepthOf(renderer.Node.TransformPoint(mesh.Bounds.Center));
                // The sort isn't stable, so the queue position settles ties and keeps equal items
                // from swapping between frames.
                queue.Add(new DrawItem(renderer, material, null, depth, queue.Count));
            }
        }
        CollectionsMarshal.AsSpan(queue).Sort();
    }

    private void Draw(in DrawItem item, in Eye eye)
    {
        var renderer = item.Renderer;
        // Merged meshes and particles are already in world space, so they get no further
        // placement.
        var toWorld = item.Merged == null && renderer is MeshRenderer ? renderer.Node.LocalToWorld : Matrix4x4.Identity;
        var buffers = item.Merged ?? BuffersOf(renderer, eye);
        bool isClipped = (renderer.ClippedWith ?? renderer).ValueOf(ShaderProperty.ClippingEnabled).X > 0;

        shaders[(item.Material.IsLit ? 1 : 0) + (isClipped ? 2 : 0)].Use(renderer, item.Material.Blending, toWorld, eye);
        // A mirrored placement, such as a scale of -1 on one axis, has a negative determinant and
        // reverses the triangles' winding, so the other side is culled. Batches had this settled
        // when merged.
        Rlgl.SetCullFace(toWorld.GetDeterminant() < 0 ? CullFront : CullBack);
        buffers?.Draw();
    }

    private GpuMesh? BuffersOf(Renderer renderer, in Eye eye)
    {
        if (renderer.Mesh is not { } mesh)
            return null;
        if (renderer is not ParticleSystem system)
            return meshes[mesh].UpToDateWith(mesh, scratch);

        // Particles are meshed anew for each view, since they may face its camera, whereas an
        // ordinary mesh is uploaded only when its version changes.
        var buffers = particleMeshes[system];
        ParticleMesher.Fill(scratch, system, mesh, eye.Rotation);
        buffers.Upload(scratch);
        return buffers;
    }
}
