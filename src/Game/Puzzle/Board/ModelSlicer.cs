namespace Tavrin.Game.Puzzle.Board;

/// <summary>
/// Stretches a mesh without distorting its ends: what lies inside a central box is scaled, the rest is moved outwards.
/// </summary>
/// <param name="box">In the mesh's own space.</param>
public sealed class ModelSlicer(MeshRenderer? meshFilter, Bounds box) : Component
{
    private Mesh? original;
    private Mesh? mesh;

    /// <summary>Gives the renderer a mesh of its own, so that stretching it leaves the template's mesh alone.</summary>
    public void Init()
    {
        if (meshFilter == null)
        {
            Log.Error("MeshFilter references are required.");
            return;
        }

        original = meshFilter.Mesh.OrLog("MeshFilter has no mesh assigned.");
        meshFilter.Mesh = mesh = original?.Clone();
    }

    /// <summary>The middle is stretched along Z only. Each call starts again from the unstretched mesh.</summary>
    public void ApplyScaling(Vector3 scale)
    {
        if (original == null || mesh == null)
            return;

        var halfGrowth = (scale - Vector3.One) * original.Bounds.Including(Vector3.Zero).Size / 2;
        var vertices = original.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var side = new Vector3(Side(vertex, 0), Side(vertex, 1), Side(vertex, 2));
            vertex = side == Vector3.Zero ? vertex with { Z = vertex.Z * scale.Z } : vertex + side * halfGrowth;
        }

        // The normals are kept: lengthening a straight piece turns none of its faces, and the modelled ones shade best.
        mesh.SetVertices(vertices);
    }

    // A vertex on the box's face counts as outside it.
    private int Side(Vector3 vertex, int axis) => vertex[axis] <= box.Min[axis] ? -1 : vertex[axis] >= box.Max[axis] ? 1 : 0;
}
