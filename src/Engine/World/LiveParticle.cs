namespace Tavrin.Engine.World;

/// <summary>One particle in flight, in world space.</summary>
public struct LiveParticle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;

    /// <summary>In radians, as is <see cref="Spin"/>.</summary>
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public readonly float Progress => Age / Lifetime;
}
