namespace Tavrin.Engine.Graph;

/// <summary>A set of root nodes that are loaded and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>Its place in the build list, or -1 for a scene that is not listed.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneNode> Roots => RootList;

    internal List<SceneNode> RootList { get; } = [];

    public T Add<T>(T root) where T : SceneNode
    {
        AddAll([root]);
        return root;
    }

    internal void AddAll(SceneNode[] roots)
    {
        foreach (var root in roots)
            root.Move(null, this, keepWorldPose: false);
        SceneNode.FollowHierarchy(roots);
    }

    internal void DestroyAll()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
