namespace Tavrin.Engine.Timing;

/// <summary>Random draws from the host's generator, so that a seeded run repeats exactly.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    public static double Double => Generator.NextDouble();

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1 - height * height), height);
        }
    }

    private static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    private static Random Generator => EngineHost.Current.Generator;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Generator.Next(min, maxExclusive) : min;

    /// <summary>Never seeded: an id must not come round again when a seeded run restarts on the same data.</summary>
    public static Guid NewGuid() => Guid.NewGuid();
}
