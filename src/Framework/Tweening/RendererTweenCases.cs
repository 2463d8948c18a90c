/*
 * Blends a color or float in a property block that the caller supplies, and assigns that block to
 * the renderer on each step. SourceOf picks where the start is read: the block if it already holds
 * the id, otherwise the material, or the block again when there is no material. The blended values
 * go only into the block.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of one renderer's properties, which leave its shared material alone.</summary>
public static class RendererTweenCases
{
    /// <summary>
    /// The assignment yields the block itself, so SetColor writes into materialPropertyBlock.
    /// Tweens given the same block share its values.
    /// </summary>
    public static TweenCase DOPropertyBlockColor(
        this Renderer renderer, int colorID, PropertyBlock materialPropertyBlock, Color resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                renderer, SourceOf(renderer, materialPropertyBlock, colorID).GetColor(colorID), resultValue,
                (renderer, value) => (renderer.Properties = materialPropertyBlock).SetColor(colorID, value))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Each step puts this block in place of the one the renderer has, so other overrides that must
    /// stay visible belong in the passed block.
    /// </summary>
    public static TweenCase DOPropertyBlockFloat(
        this Renderer renderer, int floatID, PropertyBlock materialPropertyBlock, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                renderer, SourceOf(renderer, materialPropertyBlock, floatID).GetFloat(floatID), resultValue,
                (renderer, value) => (renderer.Properties = materialPropertyBlock).SetFloat(floatID, value))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>A value that the block doesn't override yet starts from the material's.</summary>
    private static PropertyBlock SourceOf(Renderer renderer, PropertyBlock block, int id) =>
        block.TryGet(id, out _) ? block : renderer.Material ?? block;
}
