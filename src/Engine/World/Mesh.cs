namespace Tavrin.Engine.World;

/// <summary>Triangles with a normal and a colour at each vertex. Made with a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    /// <summary>Indices are 16 bits wide.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private readonly Vector3[] vertices;
    private readonly Vector3[] normals;
    private readonly Color[] colors;
    private readonly ushort[] indices;

    /// <summary>A triangle (a, b, c) faces the way that the cross product of b - a and c - a points.</summary>
    public Mesh(Vector3[] vertices, Vector3[] normals, Color[] colors, ushort[] indices)
    {
        if (normals.Length != vertices.Length || colors.Length != vertices.Length)
            throw new ArgumentException("A mesh needs one normal and one colour for each vertex.");

        this.vertices = vertices;
        this.normals = normals;
        this.colors = colors;
        this.indices = indices;
        RecalculateBounds();
    }

    public ReadOnlySpan<Vector3> Vertices => vertices;
    public ReadOnlySpan<Vector3> Normals => normals;
    public ReadOnlySpan<Color> Colors => colors;
    public ReadOnlySpan<ushort> Indices => indices;
    public Bounds Bounds { get; private set; }

    /// <summary>Counts the changes, so that whoever keeps a copy knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A mesh whose vertices can be moved without touching this one's.</summary>
    public Mesh Clone() => new([.. vertices], [.. normals], colors, indices);

    /// <summary>Moves the vertices. The bounds follow; the normals stay.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> positions)
    {
        if (positions.Length != vertices.Length)
            throw new ArgumentException($"The mesh has {vertices.Length} vertices, not {positions.Length}.");

        positions.CopyTo(vertices);
        RecalculateBounds();
        Version++;
    }

    private void RecalculateBounds()
    {
        var min = vertices.Length > 0 ? vertices[0] : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex);
            max = Vector3.Max(max, vertex);
        }

        Bounds = Bounds.Between(min, max);
    }
}
