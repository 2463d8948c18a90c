namespace Tavrin.Game.Screens.Decoration;

/// <summary>Rocks a picture from side to side about its pivot and lets it breathe, so that it looks alive.</summary>
public sealed class Sway(float seconds, float degrees, float breath) : PageMotion
{
    protected override void OnUpdate()
    {
        float stretch = breath * Wave(seconds / 2);
        Node.LocalEulerAngles = new Vector3(0, 0, degrees * Wave(seconds));
        Node.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1);
    }
}
