namespace Tavrin.Engine.UI.Drawing;

/// <summary>Where a quad takes its pixels from: a sprite, a glyph or a texture.</summary>
public interface IQuadSource;
