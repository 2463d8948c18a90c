using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>A vertex as the world shader reads it.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Meshes laid end to end, ready to be uploaded and drawn at once. It keeps its memory between uses.</summary>
internal sealed class VertexBatch
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<ushort> indices = [];

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);

    public bool HasRoomFor(Mesh mesh) => vertices.Count + mesh.Vertices.Length <= Mesh.MaxVertices;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 placement, in Matrix4x4 normalPlacement, Color tint)
    {
        int first = vertices.Count;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices.Add(new MeshVertex(
                Vector3.Transform(mesh.Vertices[i], placement),
                Vector3.TransformNormal(mesh.Normals[i], normalPlacement),
                mesh.Colors[i] * tint));
        }

        // The world is left-handed and OpenGL is not, so triangles are listed backwards, unless a mirror has done that.
        bool isMirrored = placement.GetDeterminant() < 0;
        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            indices.Add((ushort)(first + corners[i]));
            indices.Add((ushort)(first + corners[i + (isMirrored ? 1 : 2)]));
            indices.Add((ushort)(first + corners[i + (isMirrored ? 2 : 1)]));
        }
    }
}
