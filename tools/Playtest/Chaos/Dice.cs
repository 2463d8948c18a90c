/*
 * Draws odds, picks and screen points from one seeded sequence, so adding or reordering a draw
 * changes what a seed plays from there on.
 */
namespace Tavrin.Playtest.Chaos;

/// <summary>Seeded luck, kept apart from the game's own generator.</summary>
public sealed class Dice(int seed) : Random(seed)
{
    public bool Chance(double probability) => NextDouble() < probability;

    public float Between(float low, float high) => low + (high - low) * NextSingle();

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public Vector2 PointOnScreen() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>
    /// Measured from the centre, one height clears even the corners while the width stays under
    /// about 1.7 heights.
    /// </summary>
    public Vector2 PointOutsideWindow() => Screen.Size / 2 + Offset(Screen.Height, 3 * Screen.Height);

    /// <summary>A step in any direction.</summary>
    public Vector2 Offset(float shortest, float longest)
    {
        var (sine, cosine) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cosine, sine) * Between(shortest, longest);
    }
}
