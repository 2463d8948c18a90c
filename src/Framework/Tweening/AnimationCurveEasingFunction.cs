namespace Tavrin.Framework.Tweening;

/// <summary>An easing drawn as a curve, stretched so that its last key falls on the tween's end.</summary>
public class AnimationCurveEasingFunction(AnimationCurve easingCurve) : Ease.IEasingFunction
{
    private readonly float totalEasingTime = easingCurve.Duration;

    public float Interpolate(float p) => easingCurve.Evaluate(p * totalEasingTime);
}

/// <summary>A designer's curve that code asks for by name.</summary>
public sealed class CustomEasingFunction(string name, AnimationCurve easingCurve) : AnimationCurveEasingFunction(easingCurve)
{
    public string Name => name;

    public AnimationCurve EasingCurve { get; } = easingCurve;
}
