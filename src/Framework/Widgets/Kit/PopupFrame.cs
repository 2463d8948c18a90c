namespace Tavrin.Framework.Widgets.Kit;

/// <summary>The fixed parts of a popup, for its page to animate and listen to.</summary>
public sealed class PopupFrame : Component
{
    public required Image Dimmer { get; init; }

    /// <summary>Clicked by a tap beside the panel.</summary>
    public required Button DimmerButton { get; init; }

    /// <summary>Holds the panel and any overlay; register it with the safe-area fitter.</summary>
    public required RectNode SafeArea { get; init; }

    /// <summary>The column of content, with the ribbon and the close button on it. It rests at anchored position zero.</summary>
    public required RectNode Panel { get; init; }

    public required Label Title { get; init; }

    public required Button CloseButton { get; init; }
}
