namespace Tavrin.Engine.UI.Events;

/// <summary>What the pointer is doing, in screen pixels. The event system reuses one instance, so do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Wheel { get; set; }
}
