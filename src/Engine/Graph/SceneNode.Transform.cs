namespace Tavrin.Engine.Graph;

public partial class SceneNode
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isMatrixStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEulerAngles();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEulerAngles();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the tree; it ignores the skew of a rotated, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isMatrixStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                isMatrixStale = false;
            }
            return localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside, so every point maps to its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Has <see cref="LocalToWorld"/> worked out anew for this node and those below it.</summary>
    protected void InvalidateTransform()
    {
        // A stale node's descendants are stale already: none can be refreshed without it.
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }

    /// <summary>The node's own position, rotation or scale changed.</summary>
    protected virtual void OnTransformChanged() { }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidateTransform();
        OnTransformChanged();
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
    }
}
