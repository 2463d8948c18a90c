/*
 * Maps each easing type to a formula over progress from 0 to 1. Most families are written once, as
 * the slow-start curve, and Out and InOut derive the other shapes from it. Bounce is written from
 * its end instead, and Out turns it round to give the start. Ease builds its table from FormulaOf
 * in a static initializer, so a type without an arm here would make the whole class fail to load.
 */
namespace Tavrin.Framework.Tweening;

public static partial class Ease
{
    private static Func<float, float> FormulaOf(Type type) => type switch
    {
        Type.Linear => p => p,
        Type.QuadIn => Quad,
        Type.QuadOut => Out(Quad),
        Type.QuadOutIn => InOut(Quad),
        Type.CubicIn => Cubic,
        Type.CubicOut => Out(Cubic),
        Type.CubicInOut => InOut(Cubic),
        Type.QuartIn => Quart,
        Type.QuartOut => Out(Quart),
        Type.QuartInOut => InOut(Quart),
        Type.QuintIn => Quint,
        Type.QuintOut => Out(Quint),
        Type.QuintInOut => InOut(Quint),
        Type.SineIn => Sine,
        Type.SineOut => Out(Sine),
        Type.SineInOut => InOut(Sine),
        Type.CircIn => Circ,
        Type.CircOut => Out(Circ),
        Type.CircInOut => InOut(Circ),
        Type.ExpoIn => Expo,
        Type.ExpoOut => Out(Expo),
        Type.ExpoInOut => InOut(Expo),
        Type.ElasticIn => Elastic,
        Type.ElasticOut => Out(Elastic),
        Type.ElastinInOut => InOut(Elastic),
        Type.BackIn => Back,
        Type.BackOut => Out(Back),
        Type.BackInOut => InOut(Back),
        Type.BounceIn => Out(BounceOut),
        Type.BounceOut => BounceOut,
        Type.BounceInOut => InOut(Out(BounceOut)),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>The curve turned half a circle about its middle: a slow start becomes a slow end.</summary>
    private static Func<float, float> Out(Func<float, float> easeIn) => p => 1 - easeIn(1 - p);

    /// <summary>The curve over the first half, its turned twin over the second.</summary>
    private static Func<float, float> InOut(Func<float, float> easeIn) =>
        p => p < 0.5f ? easeIn(2 * p) / 2 : 1 - easeIn(2 - 2 * p) / 2;

    /// <summary>
    /// At 0.25, Out makes 0.4375 of this and InOut makes 0.125.
    /// </summary>
    private static float Quad(float p) => p * p;

    private static float Cubic(float p) => p * p * p;

    private static float Quart(float p) => p * p * p * p;

    private static float Quint(float p) => p * p * p * p * p;

    private static float Sine(float p) => MathF.Sin((p - 1) * HALF_PI) + 1;

    /// <summary>
    /// Progress above 1 would put a negative number under the root and give NaN.
    /// </summary>
    private static float Circ(float p) => 1 - MathF.Sqrt(1 - p * p);

    /// <summary>
    /// The power alone gives about 0.001 at 0, so zero is handled apart to start exactly at rest.
    /// </summary>
    private static float Expo(float p) => p == 0 ? 0 : MathF.Pow(2, 10 * (p - 1));

    /// <summary>
    /// The sine is 1 at the end, because 13 quarter turns end on a crest, so the curve lands on 1.
    /// </summary>
    private static float Elastic(float p) => MathF.Sin(13 * HALF_PI * p) * MathF.Pow(2, 10 * (p - 1));

    /// <summary>
    /// Dips below zero before it rises: at 0.5 it is 0.125 - 0.5 = -0.375.
    /// </summary>
    private static float Back(float p) => p * p * p - p * MathF.Sin(p * PI);

    /// <summary>
    /// Neighbouring parabolas meet at the value 1, at 4/11, 8/11 and 9/10, so the curve has no
    /// jumps. The f suffixes matter: 4 / 11 in whole numbers is 0.
    /// </summary>
    private static float BounceOut(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
        < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
        _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
    };

    private sealed class FormulaEasingFunction(Func<float, float> formula) : IEasingFunction
    {
        public float Interpolate(float p) => formula(p);
    }
}
