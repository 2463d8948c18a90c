namespace Tavrin.Framework.Tweening;

/// <summary>An easing drawn as a curve, stretched so that its last key falls on the tween's end.</summary>
public class AnimationCurveEasingFunction(Curve easingCurve) : Ease.IEasingFunction
{
    public float Interpolate(float p) => easingCurve.Evaluate(p * easingCurve.Duration);
}

/// <summary>A designer's curve, given by its keys, that code asks for by name.</summary>
public sealed class CustomEasingFunction(string name, IReadOnlyList<CurveKey> easingCurve)
    : AnimationCurveEasingFunction(new Curve([.. easingCurve]))
{
    public string Name => name;

    public IReadOnlyList<CurveKey> EasingCurve { get; } = easingCurve;
}
