/*
 * Keeps the components awaiting start, those in each update pass and whatever is due for
 * destruction. Enlist and Dismiss change all three pass lists together; EngineHost.Step runs the
 * fixed, normal and late passes in that order, then empties the destruction queues.
 */
namespace Tavrin.Engine.Graph;

/// <summary>Delivers start, the updates and deferred destruction to components.</summary>
[StaticUnload]
internal static class Lifecycle
{
    private static readonly UpdateList FixedUpdates = new(Hook.FixedUpdate);
    private static readonly UpdateList Updates = new(Hook.Update);
    private static readonly UpdateList LateUpdates = new(Hook.LateUpdate);
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly Queue<SceneNode> DoomedNodes = [];

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
            Unstarted.Enqueue(component);
        FixedUpdates.Add(component);
        Updates.Add(component);
        LateUpdates.Add(component);
    }

    public static void Dismiss(Component component)
    {
        FixedUpdates.Remove(component);
        Updates.Remove(component);
        LateUpdates.Remove(component);
    }

    public static void FixedUpdate() => Run(FixedUpdates);

    public static void Update() => Run(Updates);

    public static void LateUpdate() => Run(LateUpdates);

    public static void DestroyLater(Component component) => DoomedComponents.Enqueue(component);

    public static void DestroyLater(SceneNode node) => DoomedNodes.Enqueue(node);

    public static void DestroyDoomed()
    {
        // Counted afresh each turn, because destroying one entry may queue more. Components go
        // first, so one queued while a node is destroyed ends before the next queued node.
        while (DoomedComponents.Count + DoomedNodes.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out var component))
                component.Node.Remove(component);
            else
                DoomedNodes.Dequeue().DestroyNow();
        }
    }

    /// <summary>
    /// Entries still queued are dropped without being started or destroyed.
    /// </summary>
    public static void UnloadStatic()
    {
        FixedUpdates.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        Unstarted.Clear();
        DoomedComponents.Clear();
        DoomedNodes.Clear();
    }

    private static void Run(UpdateList list)
    {
        // The list skips unstarted members, so starts come first. A component enlisted during
        // FixedUpdate starts ahead of the next pass, often Update in the same frame.
        while (Unstarted.TryDequeue(out var component))
            component.Start();
        list.Run();
    }
}
