/*
 * Checks that the camera's projection and the physics ray agree, and that a ray picks the right
 * box. Both tests place box colliders through the Box helper and compare hits with distances known
 * from the geometry. A host runs for the length of each test, since screen size and scene come
 * from the running engine.
 */
namespace Tavrin.Engine.Tests.World;

public sealed class PickingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_at_its_pixel_and_the_ray_through_that_pixel_finds_it(bool isOrthographic)
    {
        var camera = SceneNode.Spawn("Camera").Add(new Camera { IsOrthographic = isOrthographic });
        (camera.Node.Position, camera.Node.EulerAngles) = (new Vector3(1, 15, -4), new Vector3(75, 0, 0));
        var point = new Vector3(2.5f, 0, 2);
        // The box's top face lies at y = -0.5 + 1 / 2 = 0, the height of the point, so the ray
        // should end on the point itself.
        Box(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));

        var pixel = camera.WorldToScreen(point).AsVector2();
        var clip = Vector4.Transform(point, camera.ViewProjection);

        Assert.True(pixel is { X: > 540, Y: > 960 }, "Right of and beyond the middle of the view is its top right.");
        // A second way to the pixel: dividing by W gives -1 to 1 across the view, and adding 1 and
        // scaling by half the screen size gives pixels, so 0 lands in the middle.
        Assert.InRange(Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) * Screen.Size / 2), 0, 0.1f);
        Assert.True(Physics.Raycast(camera.ScreenToRay(pixel), out var hit));
        Assert.InRange(Vector3.Distance(point, hit.Point), 0, 0.001f);
    }

    [Fact]
    public void A_ray_meets_the_nearest_enabled_box_on_its_layers_within_its_reach()
    {
        var ground = Box(Vector3.Zero, Vector3.One, Layer.Ground);
        var block = Box(new Vector3(0, 1, 0), Vector3.One);
        // The scale moves the collider's centre as well as its size: the centre goes to y = 2 and
        // the top to y = 3.
        block.LocalScale = new Vector3(2);
        Box(new Vector3(0, 5, 0), Vector3.One, Layer.IgnoreRaycast);
        Box(new Vector3(0, 6, 0), Vector3.One).SetActive(false);
        var down = new Ray(new Vector3(0, 10, 0), new Vector3(0, -2, 0));

        Assert.True(Physics.Raycast(down, out var hit));
        // From y = 10 to y = 3 is 7. The ray's direction has length 2, so this also shows that
        // distance is measured in world units, not in multiples of the direction. The boxes at 5
        // and 6 are nearer but must be passed over, one for its layer, one for being inactive.
        Assert.Equal((block, 7f), (hit.Node, hit.Distance));
        Assert.True(Physics.Raycast(down, out hit, layers: LayerMask.Of(Layer.Ground)));
        Assert.Same(ground, hit.Node);
        Assert.False(Physics.Raycast(down, out _, maxDistance: 6.9f));
    }

    private static SceneNode Box(Vector3 center, Vector3 size, Layer layer = Layer.Default) =>
        new SceneNode("Box") { Layer = layer }.With(new BoxCollider(center, size)).SetParent(null);
}
