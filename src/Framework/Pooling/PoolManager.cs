/*
 * Registers pools under a stable hash of their name, so that they can be found, returned or
 * destroyed from one place. The list serves for walking over the pools and the dictionary for
 * lookup; AddPool and DestroyPool change both together, so they hold the same pools. Pools add
 * themselves from PoolBase.Init, after asking HasPool. UnloadStatic forgets the pools but does not
 * destroy their copies.
 */
using System.Globalization;

namespace Tavrin.Framework.Pooling;

/// <summary>Knows every pool of the process by name.</summary>
[StaticUnload]
public static class PoolManager
{
    public const string OBJECT_FORMAT = "{0} e{1}";

    private static readonly List<IPool> poolsList = [];
    private static readonly Dictionary<int, IPool> poolsDictionary = [];

    /// <summary>Where the copies of a pool without a container go when their parent is reset.</summary>
    public static SceneNode? DefaultContainer { get; set; }

    public static void AddPool(IPool? pool)
    {
        if (pool is null)
            Log.Error("[Pool]: Attempted to add a null pool reference. Please ensure a valid IPool instance is provided.");
        else if (poolsDictionary.TryAdd(StableHash.Of(pool.Name), pool))
            poolsList.Add(pool);
        else
            Log.Error($"[Pool] Adding a new pool failed. Name \"{pool.Name}\" already exists.");
    }

    /// <summary>
    /// A miss is logged as an error, so ask HasPool first when the pool may not exist.
    /// </summary>
    public static IPool? GetPoolByName(string poolName)
    {
        if (poolsDictionary.TryGetValue(StableHash.Of(poolName), out var pool))
            return pool;

        Log.Error($"[Pool] Not found pool with name: '{poolName}'");
        return null;
    }

    public static bool HasPool(string name) => poolsDictionary.ContainsKey(StableHash.Of(name));

    public static bool PoolExists(string name) => HasPool(name);

    public static void DestroyPool(IPool? pool)
    {
        if (pool is null)
        {
            Log.Error("[Pool]: Attempted to destroy a null pool reference. Please ensure a valid IPool instance is provided.");
            return;
        }

        pool.Clear();

        // A pool that was refused for its name must not take the rightful one's entry with it.
        if (poolsList.Remove(pool))
            poolsDictionary.Remove(StableHash.Of(pool.Name));
    }

    public static void ReturnToPool()
    {
        // The walk uses a snapshot, because switching a copy off can run code that adds or
        // destroys a pool, and changing a list while it is enumerated throws.
        foreach (var pool in poolsList.ToArray())
            pool.ReturnToPoolEverything(resetParent: true);
    }

    /// <summary>
    /// The name "Coin" with index 3 gives "Coin e3".
    /// </summary>
    public static string FormatName(string name, int elementIndex) =>
        string.Format(CultureInfo.InvariantCulture, OBJECT_FORMAT, name, elementIndex);

    /// <summary>
    /// Hands back its argument, so a pool without a container instantiates with a null parent;
    /// DefaultContainer comes in when parents are reset.
    /// </summary>
    public static SceneNode? GetContainer(SceneNode? poolContainer) => poolContainer;

    public static void UnloadStatic()
    {
        poolsList.Clear();
        poolsDictionary.Clear();
        DefaultContainer = null;
    }
}
