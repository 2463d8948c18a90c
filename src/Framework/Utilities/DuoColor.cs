/*
 * Holds two colours and gives a blend of them, at a chosen or a random point.
 */
namespace Tavrin.Framework.Utilities;

/// <summary>A pair of colours to blend between.</summary>
public record struct DuoColor(Color32 firstValue, Color32 secondValue)
{
    public DuoColor(Color32 value) : this(value, value) { }

    public static DuoColor One => new((Color32)Color.White);
    public static DuoColor Zero => default;

    /// <summary>
    /// The state is held to 0 to 1, so anything outside gives one of the two ends.
    /// </summary>
    public readonly Color32 Lerp(float state) => (Color32)Color.Lerp(firstValue, secondValue, Math.Clamp(state, 0, 1));

    public readonly Color32 RandomBetween() => Lerp(Rng.Value);

    public override readonly string ToString() => $"({(Color)firstValue}, {(Color)secondValue})";
}
