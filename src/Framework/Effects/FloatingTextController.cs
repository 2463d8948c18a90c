/*
 * Gives scene code static access to pooled pop-ups through the controller that last ran Init. Init
 * checks the cases, links each accepted one by the hash of its name and builds its pool.
 * SpawnFloatingText takes a copy, places it and starts its animation, while GetFloatingText leaves
 * the last two steps to the caller. Before any Init, and after the current controller is
 * destroyed, both return null.
 */
namespace Tavrin.Framework.Effects;

/// <summary>Spawns a scene's pooled text pop-ups, by name or by the name's <see cref="StableHash"/>.</summary>
[StaticUnload]
public sealed class FloatingTextController(params FloatingTextCase[] floatingTextCases) : Component
{
    private static FloatingTextController? floatingTextController;

    private readonly Dictionary<int, FloatingTextCase> floatingTextLink = [];

    public static FloatingTextBaseBehavior? SpawnFloatingText(
        string name, string text = "", Vector3 position = default, Quaternion? rotation = null,
        float scaleMultiplier = 1, Color? color = null) =>
        SpawnFloatingText(StableHash.Of(name), text, position, rotation, scaleMultiplier, color);

    public static FloatingTextBaseBehavior? SpawnFloatingText(
        int nameHash, string text = "", Vector3 position = default, Quaternion? rotation = null,
        float scaleMultiplier = 1, Color? color = null)
    {
        var behavior = GetFloatingText(nameHash);
        // Placed before Activate because FloatingTextBehavior works out the end of its move from
        // the node's position at that moment. Without a rotation the copy gets the identity, so
        // none is left over from its last use.
        behavior?.Node.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        behavior?.Activate(text, scaleMultiplier, color ?? Color.White);
        return behavior;
    }

    public static FloatingTextBaseBehavior? GetFloatingText(string name) => GetFloatingText(StableHash.Of(name));

    /// <summary>A copy whose animation has not been started; null for an unknown name.</summary>
    public static FloatingTextBaseBehavior? GetFloatingText(int nameHash) =>
        floatingTextController?.floatingTextLink.GetValueOrDefault(nameHash)?.FloatingTextPool?.GetPooledObject()
            ?.Get<FloatingTextBaseBehavior>();

    /// <summary>
    /// Takes back the copies but keeps the pools and links, so spawning still works afterwards.
    /// </summary>
    public static void Unload() => floatingTextController?.ForEachPool(pool => pool.ReturnToPoolEverything(resetParent: true));

    public static void UnloadStatic() => floatingTextController = null;

    public void Init()
    {
        // The latest Init wins the static role, even if another controller still exists.
        floatingTextController = this;
        foreach (var textCase in floatingTextCases)
        {
            if (string.IsNullOrEmpty(textCase.Name))
            {
                Log.Error("[Floating Text]: Floating Text initialization failed. A unique name (ID) must be provided. " +
                          "Please ensure the 'name' field is not empty before proceeding.");
            }
            else if (textCase.FloatingTextBehavior == null)
            {
                Log.Error($"Floating Text ({textCase.Name}) initialization failed. No Floating Text Behavior linked. " +
                          "Please assign a valid Floating Text Behavior before proceeding.");
            }
            else if (floatingTextLink.TryAdd(StableHash.Of(textCase.Name), textCase))
            {
                // Reached only when the hash was not yet linked, so a pool is never built for a
                // case that spawning couldn't find.
                textCase.Init();
            }
        }
    }

    /// <summary>
    /// Destroys this controller's own pools in any case, but clears the static only if no other
    /// controller has replaced it.
    /// </summary>
    protected override void OnDestroyed()
    {
        ForEachPool(PoolManager.DestroyPool);
        if (floatingTextController == this)
            floatingTextController = null;
    }

    /// <summary>
    /// OfType drops null pools, so the actions always get a real one.
    /// </summary>
    private void ForEachPool(Action<Pool> action)
    {
        foreach (var pool in floatingTextLink.Values.Select(textCase => textCase.FloatingTextPool).OfType<Pool>())
            action(pool);
    }
}
