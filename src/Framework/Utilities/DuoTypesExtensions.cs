namespace Tavrin.Framework.Utilities;

/// <summary>What the pair types share.</summary>
public static class DuoTypesExtensions
{
    /// <summary>Unlike <see cref="DuoInt.Random"/>, never gives the second value.</summary>
    public static int Range(this DuoInt range) => Rng.Range(range.firstValue, range.secondValue);

    public static float Range(this DuoFloat range) => range.Random();

    internal static string Format<T>(T first, T second) where T : IFormattable =>
        FormattableString.Invariant($"({first:0.0}, {second:0.0})");
}
