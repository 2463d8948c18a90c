namespace Tavrin.Engine.UI.InWorld;

/// <summary>
/// Rich text in the 3D world. The style's size is in world units: 0.5 makes digits about a third of a unit tall.
/// </summary>
public sealed class WorldText : FlatRenderer
{
    private readonly TextBlock block = new();

    public WorldText(string text, TextStyle style)
    {
        block.SetText(text);
        Style = style;
    }

    public string Text
    {
        get => block.Text;
        set => SetText(value);
    }

    public TextStyle Style { get; set => SetAndRebuild(ref field, value); }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The colour of the letters alone, whereas <see cref="FlatRenderer.Color"/> tints the outline too.</summary>
    public Color TextColor
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>The room that the text wraps and shrinks to fit; zero sets no limit.</summary>
    public Vector2 Box { get; set => SetAndRebuild(ref field, value); }

    /// <summary>Sets the text without making a string, for counters.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (block.SetText(text))
            InvalidateMesh();
    }

    protected override void BuildMesh(QuadMesh mesh) => block.Build(mesh, Style, new Rect(-Box / 2, Box));
}
