namespace Tavrin.Engine.UI.Drawing;

/// <summary>A corner of a quad. <see cref="Uv"/> runs from 0 to 1 over the quad's source, from its bottom left.</summary>
public record struct QuadVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public static QuadVertex Lerp(in QuadVertex from, in QuadVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
}

/// <summary>
/// The one thing flat graphics are made of: the triangles ABC and CDA. A lone triangle repeats its last corner.
/// </summary>
public struct Quad
{
    public QuadVertex A;
    public QuadVertex B;
    public QuadVertex C;
    public QuadVertex D;

    /// <summary>Null draws plain colour.</summary>
    public IQuadSource? Source;

    /// <summary>The size the whole source would have at this quad's magnification, so it can be rasterised to match.</summary>
    public Vector2 Resolution;

    /// <summary>
    /// The scale of the node on top of <see cref="Resolution"/>, kept apart because it is usually an animation.
    /// </summary>
    public float Scale;

    /// <summary>How far a glyph's shape is grown on every side, in ems. Outlines are grown glyphs.</summary>
    public float Dilation;
}
