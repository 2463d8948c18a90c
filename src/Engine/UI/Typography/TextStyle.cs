namespace Tavrin.Engine.UI.Typography;

/// <summary>How text looks. Widths and offsets are in ems, so a style keeps its character at any size.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>Extra bold instead of bold.</summary>
    public bool Heavy { get; init; }

    /// <summary>Where the text sits in its box, and how its lines align; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether long lines break at spaces. Text that still does not fit is made smaller.</summary>
    public bool Wrap { get; init; } = true;

    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Up to about 0.15.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far below the text its shadow, a copy of the outline, falls.</summary>
    public float ShadowDrop { get; init; }

    public Color ShadowColor { get; init; }

    public Typeface Typeface => Heavy ? Typeface.ExtraBold : Typeface.Bold;

    /// <summary>
    /// This style with an outline, and under it a shadow of the same colour that makes the letters look raised.
    /// </summary>
    public TextStyle Outlined(Color color, float width = 0.09f, float drop = 0.07f) =>
        this with { OutlineColor = color, OutlineWidth = width, ShadowColor = color, ShadowDrop = drop };
}
