namespace Tavrin.Framework.Tweening;

/// <summary>Makes the unstarted case behind most factories: one property, blended from its start to its result.</summary>
public static class PropertyTween
{
    public static TweenCase Of<T>(T target, float start, float result, Action<T, float> set) =>
        Of(target, start, result, set, float.Lerp);

    public static TweenCase Of<T>(T target, Vector2 start, Vector2 result, Action<T, Vector2> set) =>
        Of(target, start, result, set, Vector2.Lerp);

    public static TweenCase Of<T>(T target, Vector3 start, Vector3 result, Action<T, Vector3> set) =>
        Of(target, start, result, set, Vector3.Lerp);

    public static TweenCase Of<T>(T target, Quaternion start, Quaternion result, Action<T, Quaternion> set) =>
        Of(target, start, result, set, Quaternion.Lerp);

    public static TweenCase Of<T>(T target, Color start, Color result, Action<T, Color> set) =>
        Of(target, start, result, set, Color.Lerp);

    /// <param name="blend">The value between the start and the result at an eased progress, which may leave 0..1.</param>
    public static TweenCase Of<T, TValue>(
        T target, TValue start, TValue result, Action<T, TValue> set, Func<TValue, TValue, float, TValue> blend) =>
        new Case<T, TValue>(target, start, result, set, blend);

    private sealed class Case<T, TValue>(
        T target, TValue start, TValue result, Action<T, TValue> set, Func<TValue, TValue, float, TValue> blend)
        : TweenCaseFunction<T, TValue>(target, start, result)
    {
        public override void Invoke(float deltaTime) => set(TweenObject, blend(StartValue, ResultValue, EasedState));

        public override void DefaultComplete() => set(TweenObject, ResultValue);
    }
}
