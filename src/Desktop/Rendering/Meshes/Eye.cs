namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>What a pass needs to know of its camera, worked out once.</summary>
internal readonly struct Eye(Camera camera)
{
    public Matrix4x4 ViewProjection { get; } = camera.ViewProjection;

    public Quaternion Rotation { get; } = camera.Node.Rotation;

    /// <summary>For directions: X right, Y up, Z towards the camera.</summary>
    public Matrix4x4 WorldToEye { get; } =
        Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Node.Rotation)) * Matrix4x4.CreateScale(1, 1, -1);

    private Vector3 Position { get; } = camera.Node.Position;

    private Vector3 Forward { get; } = camera.Node.Forward;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
