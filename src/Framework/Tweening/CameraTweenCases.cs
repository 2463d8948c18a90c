/*
 * Builds tweens that start from the camera's value at the call, even if a delay follows, and
 * assign each new value to the camera.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of how much a camera sees.</summary>
public static class CameraTweenCases
{
    /// <summary>
    /// Changes the orthographic size only; a perspective view is zoomed with DOFieldOfView.
    /// </summary>
    public static TweenCase DOSize(
        this Camera camera, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(camera, camera.OrthographicSize, resultValue, (camera, value) => camera.OrthographicSize = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Changes the field of view only, and leaves the orthographic size alone.
    /// </summary>
    public static TweenCase DOFieldOfView(
        this Camera camera, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(camera, camera.FieldOfView, resultValue, (camera, value) => camera.FieldOfView = value)
            .Start(time, delay, unscaledTime, updateMethod);
}
