namespace Tavrin.Framework.Widgets.Kit;

/// <summary>The fixed parts of a full-screen page.</summary>
public sealed class PageFrame : Component
{
    /// <summary>Holds the page's content; register it with the safe-area fitter.</summary>
    public required RectNode SafeArea { get; init; }
}
