/*
 * Resets, moves and mirrors scene nodes, and looks up their children and components. The pose
 * methods write straight to the node they are given, and both resets return it so that calls can
 * be chained.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Framework.Utilities;

// Nodes and their components.
public static partial class CoreExtensions
{
    public static SceneNode ResetLocal(this SceneNode node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        return node;
    }

    public static SceneNode ResetGlobal(this SceneNode node)
    {
        node.Position = Vector3.Zero;
        node.Rotation = Quaternion.Identity;
        // Scale is still set relative to the parent, so a scaled parent goes on affecting the node
        // after this reset.
        node.LocalScale = Vector3.One;
        return node;
    }

    public static void SetPositionX(this SceneNode node, float x) => node.Position = node.Position.SetX(x);

    public static void SetPositionY(this SceneNode node, float y) => node.Position = node.Position.SetY(y);

    public static void SetPositionZ(this SceneNode node, float z) => node.Position = node.Position.SetZ(z);

    public static void FlipX(this SceneNode node) => node.LocalScale = node.LocalScale.MultX(-1);

    public static void FlipY(this SceneNode node) => node.LocalScale = node.LocalScale.MultY(-1);

    public static bool TryGetChild(this SceneNode node, int index, [NotNullWhen(true)] out SceneNode? child)
    {
        // An index that fails the range check gives null and false.
        child = node.Children.IsInRange(index) ? node.Children[index] : null;
        return child is not null;
    }

    /// <summary>
    /// The new component is made only when the lookup gives null.
    /// </summary>
    public static T GetOrSetComponent<T>(this SceneNode node) where T : Component, new() => node.Get<T>() ?? node.Add(new T());

    /// <summary>
    /// A miss logs an error as well as returning false, so this suits required components, not
    /// probing for optional ones.
    /// </summary>
    public static bool CacheComponent<T>(this SceneNode node, [NotNullWhen(true)] out T? component) where T : class
    {
        component = node.Get<T>();
        if (component is null)
            Log.Error($"{node.Name} doesn't have {typeof(T)} script added to it");

        return component is not null;
    }
}
