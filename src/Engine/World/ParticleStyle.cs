namespace Tavrin.Engine.World;

/// <summary>How a <see cref="ParticleSystem"/> throws its particles and how they live. Pairs are ranges to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles thrown at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds or, when it <see cref="Loops"/>, until stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>The box, in the node's space, where particles appear.</summary>
    public Bounds Source { get; init; }

    /// <summary>The way they fly, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far they may stray from that way, in degrees; 180 is any way at all.</summary>
    public float Spread { get; init; } = 30;

    public (float Min, float Max) Speed { get; init; } = (2, 4);

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>Degrees a second, about an axis of the particle's own. One that spins also starts at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air slows them, a second.</summary>
    public float Drag { get; init; }

    /// <summary>The world height at which they bounce, if any.</summary>
    public float? Floor { get; init; }

    /// <summary>A factor on the size, over the life from 0 to 1. Unless changed, particles shrink away at the end.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Through((0.6f, 1), (1, 0));

    /// <summary>A factor on the colour that is reached at the end of the life. Its alpha needs a blended material.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>Turns the mesh's upper side to the camera, for flat sparks and puffs.</summary>
    public bool FacesCamera { get; init; }
}
