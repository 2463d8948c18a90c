/*
 * Blends one color or float of a material, picked by property id, from the value it holds at the
 * call to the given result. Each method hands PropertyTween a setter and starts the case it gets
 * back. The setters write to the material itself, so everything drawn with it changes too.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of a material's properties, by id.</summary>
public static class MaterialTweenCases
{
    public static TweenCase DOColor(
        this Material material, int colorID, Color resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                material, material.GetColor(colorID), resultValue,
                (material, value) => material.SetColor(colorID, value))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The start is read before any delay, so a value set during the delay is lost once the steps
    /// begin.
    /// </summary>
    public static TweenCase DoFloat(
        this Material material, int floatId, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                material, material.GetFloat(floatId), resultValue,
                (material, value) => material.SetFloat(floatId, value))
            .Start(time, delay, unscaledTime, updateMethod);
}
