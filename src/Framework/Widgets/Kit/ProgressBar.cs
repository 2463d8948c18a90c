namespace Tavrin.Framework.Widgets.Kit;

/// <summary>Marks a kit progress bar and leads to the image that fills.</summary>
public sealed class ProgressBar(Image fill) : Component
{
    public Image Fill => fill;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }
}
