namespace Tavrin.Game.Screens.Decoration;

/// <summary>Turns its node steadily, also while the game is paused.</summary>
public sealed class ConstantRotation : PageMotion
{
    private Vector3 angles;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotationSpeed { get; init; } = new(0, 0, 100);

    protected override void OnCreated() => angles = Node.LocalEulerAngles;

    protected override void OnUpdate()
    {
        angles += RotationSpeed * Time.UnscaledDelta;
        angles = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
        Node.LocalEulerAngles = angles;
    }
}
