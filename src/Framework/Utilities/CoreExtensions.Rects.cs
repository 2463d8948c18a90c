/*
 * Reads and writes single parts of an interface element: its opacity, its width and its anchored
 * position by axis.
 */
namespace Tavrin.Framework.Utilities;

// Rectangles and graphics of the interface.
public static partial class CoreExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static float GetWidth(this RectNode rect) => rect.Size.X;

    /// <summary>
    /// Axis 0 is the horizontal one, which GetWidth reads as Size.X.
    /// </summary>
    public static void SetWidth(this RectNode rect, float width) => rect.SetSize(0, width);

    public static float GetAnchoredPositionX(this RectNode rect) => rect.AnchoredPosition.X;

    /// <summary>
    /// The position is written back whole, with Y as it was.
    /// </summary>
    public static void SetAnchoredPositionX(this RectNode rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition.SetX(x);

    public static void SetAnchoredPositionY(this RectNode rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition.SetY(y);
}
