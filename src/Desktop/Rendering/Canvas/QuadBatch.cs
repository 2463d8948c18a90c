/*
 * Quads are turned into clip-space triangles on the CPU, so ones with different matrices can share
 * a buffer. Add appends vertices and opens a run when the texture or mode changes; Draw uploads
 * them if needed and replays the runs in the order added. A filled batch can be drawn again
 * without another upload. Call Clear before filling it anew, since that is what makes the next
 * Draw upload.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Tavrin.Desktop.Rendering.Canvas;

/// <summary>How a run of quads meets what is already drawn.</summary>
internal enum QuadMode
{
    Blended,
    Opaque,
    BlendedBehindMeshes,
}

/// <summary>Quads in one vertex buffer, drawn with one call for each run that shares a texture and a mode.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private readonly List<Vertex> vertices = [];
    /// <summary>
    /// A run stores only its first vertex; it ends where the next begins, or at the end of the
    /// list.
    /// </summary>
    private readonly List<(uint Texture, QuadMode Mode, int First)> runs = [];
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint buffer;
    /// <summary>
    /// Counted in vertices, not bytes.
    /// </summary>
    private int capacity;
    private bool isUploaded;

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        isUploaded = false;
    }

    /// <param name="ramp">The gain and offset applied to what is sampled.</param>
    public void Add(in Quad quad, in Matrix4x4 toClip, Color tint, AtlasRegion region, Vector2 ramp, QuadMode mode)
    {
        // Only the last run is compared, because joining an earlier one would change the order in
        // which quads cover each other.
        if (runs.Count == 0 || runs[^1].Texture != region.Texture || runs[^1].Mode != mode)
            runs.Add((region.Texture, mode, vertices.Count));

        Vertex a = Convert(quad.A, toClip);
        Vertex c = Convert(quad.C, toClip);
        // Two triangles, A B C and C D A, share the diagonal, so each quad takes six vertices.
        ReadOnlySpan<Vertex> triangles = [a, Convert(quad.B, toClip), c, c, Convert(quad.D, toClip), a];
        vertices.AddRange(triangles);

        Vertex Convert(in QuadVertex corner, in Matrix4x4 matrix) => new(
            Vector4.Transform(corner.Position, matrix),
            region.Uv.Min + corner.Uv * region.Uv.Size,
            ramp,
            (Color32)(corner.Color * tint));
    }

    public void Draw(uint shader)
    {
        if (runs.Count == 0)
            return;

        // First, because changing the blend mode unbinds the shader and the vertex array.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        // Must be bound before Upload, as Grow records the attribute layout in it.
        Rlgl.EnableVertexArray(vertexArray);
        if (!isUploaded)
            Upload();

        Rlgl.EnableShader(shader);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < runs.Count; i++)
        {
            (uint texture, QuadMode mode, int first) = runs[i];
            Enter(mode);
            Rlgl.EnableTexture(texture);
            // With runs starting at 0 and 12 and 18 vertices in all, the counts are 12 and 6.
            Rlgl.DrawVertexArray(first, (i + 1 < runs.Count ? runs[i + 1].First : vertices.Count) - first);
        }

        // Puts blending on and depth testing off, then the rest undoes the state set above for
        // whatever draws next.
        Enter(QuadMode.Blended);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    private static void Enter(QuadMode mode)
    {
        if (mode == QuadMode.Opaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();

        // Only this mode tests depth. Depth writes are off for the whole batch, so quads never
        // hide one another by depth.
        if (mode == QuadMode.BlendedBehindMeshes)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
    }

    private void Upload()
    {
        if (vertices.Count > capacity)
            Grow();
        fixed (Vertex* data = CollectionsMarshal.AsSpan(vertices))
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Count * sizeof(Vertex), 0);
        isUploaded = true;
    }

    private void Grow()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        // Takes the list's capacity rather than its count, so the buffer grows in the list's
        // larger steps and not with each extra quad.
        capacity = vertices.Capacity;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);
        // Attributes point into the buffer just loaded, which is still bound, so they must be set
        // again after each growth. The offsets are 0, 16 and 32 bytes; the second attribute
        // carries Uv and Ramp together as four floats.
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 4, Rlgl.FLOAT, false, sizeof(Vertex), sizeof(Vector4));
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 2 * sizeof(Vector4));
        for (uint attribute = 0; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
    }

    /// <summary>
    /// Field order and packing must match the offsets set in Grow.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector4 Position, Vector2 Uv, Vector2 Ramp, Color32 Color);
}
