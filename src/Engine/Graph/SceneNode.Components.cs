namespace Tavrin.Engine.Graph;

public partial class SceneNode
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches the component. On a live node it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.FollowNode();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component that the node's template is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Looks on this node, then on its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = true) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every match on this node and below it, depth first, appended to <paramref name="found"/> when given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true, List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.GetAllInChildren(includeInactive, found);
        }
        return found;
    }

    internal void Remove(Component component)
    {
        component.End();
        components.Remove(component);
    }
}
