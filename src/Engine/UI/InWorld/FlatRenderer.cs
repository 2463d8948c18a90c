namespace Tavrin.Engine.UI.InWorld;

/// <summary>
/// Flat, unlit art in the 3D world, centred on its node in the node's XY plane and read looking along its Z. Turn the node
/// 90 degrees about X to lay it on the table. It is drawn after the meshes, and hidden by those in front of it.
/// </summary>
[StaticUnload]
public abstract class FlatRenderer : Component
{
    private static readonly List<FlatRenderer> Renderers = [];

    private readonly QuadMesh mesh = new();
    private bool isMeshStale = true;

    /// <summary>The enabled ones, oldest first.</summary>
    public static IReadOnlyList<FlatRenderer> All => Renderers;

    /// <summary>Multiplies the colours of the art.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Ignores the node's rotation and turns square to the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Shows even through meshes in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    public QuadMesh Mesh
    {
        get
        {
            if (isMeshStale)
            {
                isMeshStale = false;
                mesh.Clear();
                BuildMesh(mesh);
            }

            return mesh;
        }
    }

    public static void UnloadStatic() => Renderers.Clear();

    /// <summary>From the art's plane to the world, as that camera sees it.</summary>
    public Matrix4x4 PlacementFor(Camera camera) => FacesCamera
        ? Matrix4x4.CreateScale(Node.WorldScale) * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation)
            * Matrix4x4.CreateTranslation(Node.Position)
        : Node.LocalToWorld;

    protected abstract void BuildMesh(QuadMesh mesh);

    protected void InvalidateMesh() => isMeshStale = true;

    protected void SetAndRebuild<T>(ref T member, T value)
    {
        isMeshStale |= !EqualityComparer<T>.Default.Equals(member, value);
        member = value;
    }

    protected override void OnEnabled() => Renderers.Add(this);

    protected override void OnDisabled() => Renderers.Remove(this);
}
