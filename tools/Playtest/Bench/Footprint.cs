using System.Reflection;

namespace Tavrin.Playtest.Bench;

/// <summary>What the running game holds on to. None of it should grow from one level load to the next.</summary>
public sealed record Footprint(long ResidentMb, long HeapKb, int Components, int Subscribers, int GraphicsResources)
{
    public static Footprint Take(int graphicsResources = 0)
    {
        long heapKb = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        int components = SceneDirector.FindAll<Component>(includeInactive: true).Count;
        return new Footprint(Environment.WorkingSet / (1024 * 1024), heapKb, components, CountSubscribers(), graphicsResources);
    }

    // Static events outlive scenes, so they are where a forgotten listener piles up.
    private static int CountSubscribers() => new[] { typeof(App), typeof(Tween), typeof(Game.Scenes.GameContent) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(staticEvent => type.GetField(staticEvent.Name, BindingFlags.Static | BindingFlags.NonPublic)))
        .Sum(listeners => (listeners?.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}
