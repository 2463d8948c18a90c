namespace Tavrin.Engine.UI.Typography;

/// <summary>A piece of a glyph's outline, in ems: a straight line when it has no control point, else a quadratic curve.</summary>
public readonly record struct OutlinePiece(Vector2 Start, Vector2? Control, Vector2 End);
