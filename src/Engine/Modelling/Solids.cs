namespace Tavrin.Engine.Modelling;

/// <summary>The everyday shapes of a <see cref="MeshBuilder"/>, each centred on the origin with Y as its axis.</summary>
public static class Solids
{
    public static MeshBuilder Box(this MeshBuilder builder, Vector3 size) =>
        builder.Slab(Outline.Rectangle(size.X, size.Z), size.Y);

    public static MeshBuilder RoundedBox(this MeshBuilder builder, Vector3 size, float radius, int segments = 2) =>
        builder.Slab(Outline.Rectangle(size.X, size.Z, radius, segments), size.Y, radius, segments);

    public static MeshBuilder Cylinder(
        this MeshBuilder builder, float radius, float height, float bevel = 0, int segments = 16) =>
        builder.Slab(Outline.Circle(radius, segments), height, bevel);

    public static MeshBuilder Sphere(this MeshBuilder builder, float radius, int segments = 16) =>
        builder.Lathe(new Profile().Arc(0, 0, radius, -90, 90, segments / 2), segments);

    /// <summary>A ring lying flat: <paramref name="radius"/> reaches the middle of its wire.</summary>
    public static MeshBuilder Torus(this MeshBuilder builder, float radius, float wireRadius, int segments = 16, int sides = 6) =>
        builder.Lathe(new Profile().Arc(radius, 0, wireRadius, 0, 360, sides), segments);

    /// <summary>A flat spot looking up that fades to nothing at its edge: a glow, a puff or a round shadow.</summary>
    public static MeshBuilder SoftDisc(this MeshBuilder builder, float radius, float solidRadius = 0, int segments = 12) =>
        builder.Lathe(new Profile().To(radius, 0, new Color(1, 1, 1, 0)).To(solidRadius, 0, Color.White).To(0, 0), segments);
}
