namespace Tavrin.Framework.Pages;

/// <summary>Questions about the shape of the screen.</summary>
public static class UIUtils
{
    private const float PhoneAspect = 9f / 16;

    /// <summary>Wider than 9:16. Without a camera the screen itself is measured.</summary>
    public static bool IsWideScreen(Camera? camera) => (camera?.Aspect ?? (float)Screen.Width / Screen.Height) > PhoneAspect;

    public static void MatchSize(this CanvasScaler canvasScaler) => canvasScaler.MatchWidthOrHeight = IsWideScreen(null) ? 1 : 0;

    public static float GetDeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;

    public static float GetDeviceDiagonalSizeInInches(Camera camera) =>
        float.Hypot(camera.PixelWidth, camera.PixelHeight) / Screen.Dpi;

    /// <summary>The longer side over the shorter.</summary>
    public static float GetAspectRatio(Camera camera) => MathF.Max(camera.Aspect, 1 / camera.Aspect);
}
