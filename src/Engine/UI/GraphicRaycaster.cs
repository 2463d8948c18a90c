namespace Tavrin.Engine.UI;

/// <summary>The switch for a canvas's pointer input: while it is disabled, the pointer passes through the whole branch.</summary>
public sealed class GraphicRaycaster : RectComponent;
