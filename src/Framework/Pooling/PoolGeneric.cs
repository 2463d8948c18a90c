namespace Tavrin.Framework.Pooling;

/// <summary>A pool whose copies are handed out as the component on their root.</summary>
public sealed class PoolGeneric<T> : Pool where T : Component
{
    public PoolGeneric(Template prefab, SceneNode? objectsContainer = null) : base(prefab, objectsContainer) { }

    public PoolGeneric(Template? prefab, string name, SceneNode? objectsContainer = null)
        : base(prefab, name, objectsContainer) { }

    public T? GetPooledComponent() => GetPooledObject()?.Get<T>();

    protected override string? FindSetupError()
    {
        if (base.FindSetupError() is { } error)
            return error;

        // A tree outside any scene is inert, so looking inside one has no effect on the game.
        return Prefab?.Build().Get<T>() is null
            ? $"[Pool] Pool initialization failed. There's no attached component ({typeof(T)}) to prefab at pool: {Name}."
            : null;
    }
}
