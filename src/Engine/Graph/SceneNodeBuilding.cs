namespace Tavrin.Engine.Graph;

/// <summary>Chained calls that let a template be written as the tree it builds.</summary>
public static class SceneNodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : SceneNode
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static T Containing<T>(this T node, params IEnumerable<SceneNode> children) where T : SceneNode
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    public static T Inactive<T>(this T node) where T : SceneNode
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Keeps a reference to a node in the middle of a tree.</summary>
    public static T As<T>(this T node, out T reference) where T : SceneNode => reference = node;
}
