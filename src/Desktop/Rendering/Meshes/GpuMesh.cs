/*
 * Keeps one indexed triangle mesh in graphics memory and reuses its buffers from one upload to the
 * next. Upload comes before Draw, and reallocates only when a batch outgrows either buffer. Draw
 * leaves the vertex array bound, so the caller unbinds it after its last mesh.
 */
using Raylib_cs;

namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>Vertex and index buffers on the graphics card, which grow to fit what is uploaded.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private uint vertexArray;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int vertexCapacity;
    private int indexCapacity;
    private int indexCount;

    public void Upload(VertexBatch batch)
    {
        indexCount = batch.Indices.Length;
        // The buffers keep their old contents, but the zero count makes Draw do nothing.
        if (indexCount == 0)
            return;
        // Both buffers are replaced together and at least double, so slow growth seldom
        // reallocates: with room for 100 vertices and 150 indices, a batch of 120 and 150 gets
        // room for 200 and 300.
        if (batch.Vertices.Length > vertexCapacity || indexCount > indexCapacity)
            Allocate(Math.Max(batch.Vertices.Length, vertexCapacity * 2), Math.Max(indexCount, indexCapacity * 2));

        // An index buffer binding is stored in the bound vertex array, so updating with another
        // mesh's array bound would change that mesh.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (MeshVertex* vertices = batch.Vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, batch.Vertices.Length * sizeof(MeshVertex), 0);
        fixed (ushort* indices = batch.Indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, indices, indexCount * sizeof(ushort), 0);
        Rlgl.DisableVertexArray();
    }

    public void Draw()
    {
        if (indexCount == 0)
            return;
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    public void Dispose()
    {
        if (vertexArray == 0)
            return;
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        // Zero marks the buffers as freed, so a second call does nothing.
        vertexArray = 0;
    }

    private void Allocate(int vertices, int indices)
    {
        Dispose();
        (vertexCapacity, indexCapacity) = (vertices, indices);
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(MeshVertex), true);
        // Offsets follow MeshVertex's field order, at bytes 0, 12 and 24, and apply to the vertex
        // buffer bound just above.
        Describe(location: 0, floats: 3, offset: 0);
        Describe(location: 1, floats: 3, offset: sizeof(Vector3));
        Describe(location: 2, floats: 4, offset: 2 * sizeof(Vector3));
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), true);
    }

    private static void Describe(uint location, int floats, int offset)
    {
        Rlgl.SetVertexAttribute(location, floats, Rlgl.FLOAT, false, sizeof(MeshVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
