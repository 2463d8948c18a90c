namespace Tavrin.Framework.Pooling;

/// <summary>A pool of copies of one template. It registers itself with <see cref="PoolManager"/> as it is made.</summary>
public class Pool : PoolBase
{
    public Pool(Template prefab, SceneNode? objectsContainer = null) : this(prefab, prefab.Name, objectsContainer) { }

    public Pool(Template? prefab, string name, SceneNode? objectsContainer = null)
        : this(name, prefab, objectsContainer) => Init();

    private Pool(string name, Template? prefab, SceneNode? objectsContainer) : base(name, objectsContainer)
    {
        Prefab = prefab;
        Templates = prefab is null ? [] : [prefab];
    }

    public Template? Prefab { get; }

    protected override IReadOnlyList<Template> Templates { get; }

    /// <summary>
    /// A pool that is not registered until its <see cref="PoolBase.Init"/>, for a <see cref="PoolSceneHolder"/>.
    /// </summary>
    public static Pool Declare(Template prefab, string name, SceneNode? objectsContainer = null, int? maxSize = null) =>
        new(name, prefab, objectsContainer) { CapSize = maxSize.HasValue, MaxSize = maxSize ?? DefaultMaxSize };

    public override SceneNode? GetPooledObject() => TakeCopy(0);
}
