namespace Tavrin.Framework.Pooling;

/// <summary>A named stock of reusable nodes. A copy is free while it is inactive: deactivate it to hand it back.</summary>
public interface IPool
{
    string Name { get; }

    void Init();

    /// <summary>An activated copy, or null when the pool is unusable or capped and all its copies are in use.</summary>
    SceneNode? GetPooledObject();

    /// <summary>Fills the pool with free copies until it holds that many.</summary>
    void CreatePoolObjects(int count);

    void ReturnToPoolEverything(bool resetParent = false);

    /// <summary>Destroys every copy.</summary>
    void Clear();
}
