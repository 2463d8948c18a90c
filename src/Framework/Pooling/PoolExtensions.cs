/*
 * Finds or makes the pool of a template, and lets a copy be placed in one chained expression.
 * GetPool asks HasPool first because GetPoolByName logs an error for an unknown name. The setters
 * change the node they are given and return that same node, not a new one.
 */
namespace Tavrin.Framework.Pooling;

/// <summary>Shorthands for pools, and chained setters for placing the copy that one has just handed out.</summary>
public static class PoolExtensions
{
    /// <summary>The pool named after the template, made on first use.</summary>
    public static IPool GetPool(this Template prefab) =>
        (PoolManager.HasPool(prefab.Name) ? PoolManager.GetPoolByName(prefab.Name) : null) ?? new Pool(prefab);

    /// <summary>
    /// Destroys the copies and frees the registered name, so a later GetPool on the same template
    /// makes a new pool.
    /// </summary>
    public static void Destroy(this IPool pool) => PoolManager.DestroyPool(pool);

    public static SceneNode SetPositionAndRotation(this SceneNode node, Vector3 position, Quaternion rotation) =>
        node.SetPosition(position).SetRotation(rotation);

    public static SceneNode SetPosition(this SceneNode node, Vector3 position)
    {
        node.Position = position;
        return node;
    }

    public static SceneNode SetLocalPosition(this SceneNode node, Vector3 position)
    {
        node.LocalPosition = position;
        return node;
    }

    /// <summary>
    /// Writes the scale relative to the parent, unlike SetPosition and SetRotation, which have
    /// separate local versions.
    /// </summary>
    public static SceneNode SetScale(this SceneNode node, Vector3 scale)
    {
        node.LocalScale = scale;
        return node;
    }

    public static SceneNode SetEulerAngles(this SceneNode node, Vector3 angles)
    {
        node.EulerAngles = angles;
        return node;
    }

    public static SceneNode SetLocalEulerAngles(this SceneNode node, Vector3 angles)
    {
        node.LocalEulerAngles = angles;
        return node;
    }

    public static SceneNode SetRotation(this SceneNode node, Quaternion rotation)
    {
        node.Rotation = rotation;
        return node;
    }

    public static SceneNode SetLocalRotation(this SceneNode node, Quaternion rotation)
    {
        node.LocalRotation = rotation;
        return node;
    }
}
