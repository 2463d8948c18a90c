namespace Tavrin.Engine.Modelling;

/// <summary>
/// Gathers shapes into one mesh. <see cref="At(Vector3, Vector3, Vector3?)"/> and <see cref="Tint"/> hold for the shapes
/// after them: <c>new MeshBuilder().Tint(gold).RoundedBox(size, 0.1f).At(top).Torus(0.2f, 0.05f).Build()</c>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<ushort> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Color tint = Color.White;

    public int VertexCount => vertices.Count;

    /// <summary>Places the next shapes: scaled, then turned by the Euler angles in degrees, then moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 degrees = default, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees))
            * Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Normals.MatrixFor(matrix);
        return this;
    }

    /// <summary>The vertex colour of the next shapes. It multiplies the material's, so values above 1 lighten.</summary>
    public MeshBuilder Tint(Color color)
    {
        tint = color;
        return this;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color? color = null)
    {
        if (vertices.Count == Mesh.MaxVertices)
            throw new InvalidOperationException($"A mesh holds at most {Mesh.MaxVertices} vertices.");

        var turned = Vector3.TransformNormal(normal, normalPlacement);
        vertices.Add(Vector3.Transform(position, placement));
        normals.Add(turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : normal);
        colors.Add((color ?? Color.White) * tint);
        return vertices.Count - 1;
    }

    /// <summary>Corners in either order: the triangle faces the way its normals do. One without area is left out.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (facing.LengthSquared() < 1e-14f)
            return this;

        if (Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) < 0)
            (b, c) = (c, b);
        indices.AddRange((ushort)a, (ushort)b, (ushort)c);
        return this;
    }

    /// <summary>Corners in order round the edge.</summary>
    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>A copy of a whole mesh, placed and tinted like any other shape.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = VertexCount;
        for (var i = 0; i < mesh.Vertices.Length; i++)
            Vertex(mesh.Vertices[i], mesh.Normals[i], mesh.Colors[i]);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. normals], [.. colors], [.. indices]);
}
