namespace Tavrin.Engine.UI;

/// <summary>Scales a root canvas so that the resolution it was laid out at matches the screen's width or height.</summary>
public sealed class CanvasScaler : RectComponent
{
    public Vector2 ReferenceResolution { get; set => SetAndArrange(ref field, value); } = Screen.Size;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set => SetAndArrange(ref field, value); }

    public float ScaleFactor
    {
        get
        {
            Vector2 ratio = Screen.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }
}
