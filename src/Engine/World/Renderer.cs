namespace Tavrin.Engine.World;

/// <summary>Something that cameras draw: a mesh in a material.</summary>
[StaticUnload]
public abstract class Renderer(Mesh? mesh, Material? material) : Component
{
    private static readonly List<Renderer> Renderers = [];

    private Material? ownMaterial;

    /// <summary>The enabled renderers, oldest first.</summary>
    public static IReadOnlyList<Renderer> All => Renderers;

    /// <summary>Nothing is drawn while this or the material is missing.</summary>
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>
    /// Shared with everything else that wears it. To change one renderer's look, use <see cref="OwnMaterial"/>.
    /// </summary>
    public Material? Material { get; set; } = material;

    /// <summary>Values that override the material's for this renderer alone: the clip plane, or a colour.</summary>
    public PropertyBlock? Properties { get; set; }

    /// <summary>Another renderer whose clip plane cuts this one too, as a block's cuts its shadow.</summary>
    public Renderer? ClippedWith { get; set; }

    public static void UnloadStatic() => Renderers.Clear();

    /// <summary>Swaps the material for a copy that only this renderer wears, unless it wears that copy already.</summary>
    public Material OwnMaterial()
    {
        if (ownMaterial == null || ownMaterial != Material)
            Material = ownMaterial = Material?.Clone() ?? new Material(Color.White);
        return ownMaterial;
    }

    /// <summary>The value that the shader gets: this renderer's own, else its material's.</summary>
    public Vector4 ValueOf(int propertyId) =>
        Properties != null && Properties.TryGet(propertyId, out var own) ? own : Material?.GetVector(propertyId) ?? default;

    protected override void OnEnabled() => Renderers.Add(this);

    protected override void OnDisabled() => Renderers.Remove(this);
}
