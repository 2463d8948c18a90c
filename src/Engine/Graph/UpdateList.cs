using System.Reflection;

namespace Tavrin.Engine.Graph;

/// <summary>The enabled components that override one update hook, in the order they were enabled.</summary>
internal sealed class UpdateList(Hook hook)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component?> members = [];

    public void Add(Component component)
    {
        if (Overrides(component.GetType()))
            members.Add(component);
    }

    // Leaves a hole, so a component may disable another in the middle of a pass.
    public void Remove(Component component)
    {
        if (Overrides(component.GetType()) && members.IndexOf(component) is >= 0 and var index)
            members[index] = null;
    }

    public void Run()
    {
        members.RemoveAll(static member => member == null);
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsStarted: true } component)
                component.Call(hook);
        }
    }

    public void Clear() => members.Clear();

    private bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out bool overrides))
            return overrides;
        var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overriders[type] = method?.DeclaringType != typeof(Component);
    }
}
