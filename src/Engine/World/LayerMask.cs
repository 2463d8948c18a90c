namespace Tavrin.Engine.World;

/// <summary>A set of <see cref="Layer"/>s, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Nothing => default;

    public static LayerMask Everything => new(~0);

    /// <summary>What a ray meets unless told otherwise.</summary>
    public static LayerMask DefaultRaycast => Everything.Without(Layer.IgnoreRaycast);

    public static LayerMask Of(Layer layer) => new(1 << (int)layer);

    public bool Contains(Layer layer) => (Bits & Of(layer).Bits) != 0;

    public LayerMask Without(Layer layer) => new(Bits & ~Of(layer).Bits);
}
