namespace Tavrin.Engine.UI;

/// <summary>Hides whatever its node's children draw outside its rectangle, and keeps the pointer from it too.</summary>
public sealed class RectMask : RectComponent;
