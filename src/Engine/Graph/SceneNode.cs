namespace Tavrin.Engine.Graph;

/// <summary>
/// A named place in the scene tree that carries components. A new tree is inert: nothing in it is created, updated
/// or drawn until it is added to a <see cref="Graph.Scene"/> or to a node that is in one.
/// </summary>
public partial class SceneNode(string name)
{
    private readonly List<SceneNode> children = [];
    private Scene? rootOf;
    private bool isBeingDestroyed;

    public string Name { get; set; } = name;

    public Layer Layer { get; set; }

    public SceneNode? Parent { get; private set; }

    public IReadOnlyList<SceneNode> Children => children;

    public Scene? Scene => Parent != null ? Parent.Scene : rootOf;

    /// <summary>False once destroyed. A reference says nothing about whether the node still exists.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>A new node that is live at once: under the parent, or at the root of the active scene.</summary>
    public static SceneNode Spawn(string name, SceneNode? parent = null) => new SceneNode(name).SetParent(parent, false);

    public T AddChild<T>(T child) where T : SceneNode
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node under a parent, or, given none, to the root of the active scene.</summary>
    public SceneNode SetParent(SceneNode? parent, bool keepWorldPose = true)
    {
        if (parent != null && (parent == this || parent.IsChildOf(this)))
            throw new InvalidOperationException($"'{Name}' can't be put under itself.");
        Move(parent, parent == null ? SceneDirector.Active : null, keepWorldPose);
        FollowHierarchy();
        return this;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(SceneNode ancestor) => Parent != null && (Parent == ancestor || Parent.IsChildOf(ancestor));

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneNode? Find(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Parent?.OnChildrenChanged();
        FollowHierarchy();
    }

    /// <summary>Makes this node a root that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Move(null, SceneDirector.Persistent, keepWorldPose: true);
        FollowHierarchy();
    }

    /// <summary>Destroys the node and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        FollowHierarchy();
        EndTree();
        Detach();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Move(SceneNode? parent, Scene? scene, bool keepWorldPose)
    {
        if (isBeingDestroyed)
            return;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;

        Detach();
        Parent = parent;
        rootOf = scene;
        parent?.children.Add(this);
        scene?.RootList.Add(this);
        parent?.OnChildrenChanged();
        OnParentChanged();
        InvalidateTransform();

        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
    }

    /// <summary>Brings the components of the trees in line with their nodes: all are created before any is enabled.</summary>
    internal static void FollowHierarchy(params ReadOnlySpan<SceneNode> roots)
    {
        // Gathered first, because the hooks are free to rearrange the tree.
        using var affected = ScratchList<Component>.Rent();
        foreach (var root in roots)
            root.GatherChanged(affected.Items);
        foreach (var component in affected.Items)
            component.Create();
        foreach (var component in affected.Items)
            component.FollowNode();
    }

    private void FollowHierarchy() => FollowHierarchy(this);

    private void GatherChanged(List<Component> affected)
    {
        bool active = IsActive && !isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? rootOf != null);
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.GatherChanged(affected);
    }

    private void EndTree()
    {
        isBeingDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
        {
            // A hook may have moved a later child to safety, or destroyed it already.
            if (child.Parent == this)
                child.EndTree();
        }
        IsAlive = false;
    }

    private void Detach()
    {
        rootOf?.RootList.Remove(this);
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        rootOf = null;
        Parent = null;
    }
}
