namespace Tavrin.Engine.Graph;

/// <summary>A named recipe for a node tree.</summary>
public sealed class Template(string name, Func<SceneNode> build)
{
    public string Name => name;

    /// <summary>A new, inert tree: it can be inspected or adjusted before anything in it is created.</summary>
    public SceneNode Build() => build();

    /// <summary>A new, live tree under the parent, or at the root of the active scene.</summary>
    public SceneNode Instantiate(SceneNode? parent = null) => Build().SetParent(parent, keepWorldPose: false);

    /// <summary>The same, already at its world pose when its components are created.</summary>
    public SceneNode Instantiate(Vector3 position, Quaternion rotation, SceneNode? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        node.LocalRotation = parent == null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return node.SetParent(parent, keepWorldPose: false);
    }
}
