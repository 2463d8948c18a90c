/*
 * Builds each solid in a table, places it away from the origin and compares the volume enclosed by
 * its triangles with the known one.
 */
namespace Tavrin.Engine.Tests.Modelling;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Volumes come from geometry: the torus has 2π² × 2 × 0.5² = π², the tube π × 0.1² × 10, the U
    /// 3 × 2 less a 1 × 1 notch = 5. The mirrored box has a negative scale, which would turn its
    /// triangles inside out if their order weren't reversed.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (builder => builder.Box(new Vector3(1, 2, 3)), 6),
        ["mirrored box"] =
            (builder => builder.At(Vector3.Zero, new Vector3(10, 20, 30), new Vector3(-2, 1, 1)).Box(Vector3.One), 2),
        ["rounded box"] = (builder => builder.RoundedBox(Vector3.One, 0.1f, 4), 0.975f),
        ["sphere"] = (builder => builder.Sphere(1, 48), 4 * MathF.PI / 3),
        ["torus"] = (builder => builder.Torus(2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["tube"] = (builder => builder.Tube([new(0, 0, 0), new(0, 5, 0), new(0, 10, 0)], 0.1f, 48), 0.1f * MathF.PI),
        ["clockwise U"] = (builder => builder.Slab(
            Outline.Polygon([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 2), new(3, 2), new(3, 0)]), 1), 5),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right, wherever the solid stands, only if it has no holes and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var solid = Solids[name].Add(new MeshBuilder()).Build();
        var mesh = new MeshBuilder().At(3, 4, 5).Append(solid).Build();

        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 Corner(int n) => mesh.Vertices[mesh.Indices[i + n]];
            // The signed volume of the tetrahedron between the triangle and the origin; parts
            // outside the solid cancel out.
            volume += Vector3.Dot(Corner(0), Vector3.Cross(Corner(1), Corner(2))) / 6;
        }

        // Flat facets only approximate curves, hence the 2 % margin.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }
}
