namespace Tavrin.Framework.Pooling;

/// <summary>Ties pools (see <see cref="Pool.Declare"/>) to a scene: they are registered with it and destroyed with it.</summary>
public sealed class PoolSceneHolder(params Pool[] pools) : Component
{
    protected override void OnCreated()
    {
        foreach (var pool in pools)
            pool.Init();
    }

    protected override void OnDestroyed()
    {
        foreach (var pool in pools)
            PoolManager.DestroyPool(pool);
    }
}
