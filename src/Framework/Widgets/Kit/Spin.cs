namespace Tavrin.Framework.Widgets.Kit;

/// <summary>Turns its node clockwise, also while the game is paused.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() =>
        Node.LocalEulerAngles = new Vector3(0, 0, -degreesPerSecond * Time.UnscaledNow % 360);
}
