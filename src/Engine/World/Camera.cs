namespace Tavrin.Engine.World;

/// <summary>An eye on the world, looking along its node's Z. It draws to the screen, or into a <see cref="Target"/>.</summary>
[StaticUnload]
public sealed class Camera : Component
{
    private static readonly List<Camera> Cameras = [];

    /// <summary>The enabled cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Cameras;

    /// <summary>The one that the screen shows: the last to be enabled of those without a target.</summary>
    public static Camera? Main => Cameras.FindLast(static camera => camera.Target == null);

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearPlane { get; set; } = 1;

    public float FarPlane { get; set; } = 300;

    public Color Background { get; set; } = Color.Hex(0x1B1747);

    public LayerMask VisibleLayers { get; set; } = LayerMask.Everything;

    public RenderTexture? Target { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>From the world to clip space: X and Y from -1 to 1, and Z from -1 (near) to 1 (far).</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view =
                Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearPlane, FarPlane)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    FieldOfView * Scalar.DegreesToRadians, Aspect, NearPlane, FarPlane);
            return view * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        }
    }

    private Vector2 HalfPixels => new Vector2(PixelWidth, PixelHeight) / 2;

    public static void UnloadStatic() => Cameras.Clear();

    /// <summary>Pixels from the bottom left, with the distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Inverse(Node.Rotation).Rotate(point - Node.Position);
        return new Vector3(HalfPixels + new Vector2(local.X, local.Y) / UnitsPerPixel(local.Z), local.Z);
    }

    /// <summary>The point under a pixel, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Node.Position + Node.Rotation.Rotate(new Vector3((pixel - HalfPixels) * UnitsPerPixel(depth), depth));

    /// <summary>The line of sight through a pixel, with a direction of unit length.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, 0);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, FarPlane) - origin));
    }

    // Listed from its creation, so that the components created after it in a new scene already find it.
    protected override void OnCreated() => OnEnabled();

    protected override void OnEnabled()
    {
        if (Enabled && !Cameras.Contains(this))
            Cameras.Add(this);
    }

    protected override void OnDisabled() => Cameras.Remove(this);

    protected override void OnDestroyed() => OnDisabled();

    private float UnitsPerPixel(float depth) =>
        (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians)) / HalfPixels.Y;
}
