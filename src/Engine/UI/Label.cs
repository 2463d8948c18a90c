namespace Tavrin.Engine.UI;

/// <summary>Rich text that wraps in its rectangle and shrinks rather than spill out of it.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    private readonly TextBlock block = new();

    public Label(string text, TextStyle style)
    {
        RaycastTarget = false;
        block.SetText(text);
        Style = style;
    }

    public string Text
    {
        get => block.Text;
        set => SetText(value);
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (Change(ref field, value))
                OnTextChanged();
        }
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The colour of the letters alone, whereas <see cref="Graphic.Color"/> tints outline and icons too.</summary>
    public Color TextColor
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>Sets the text without making a string, for counters that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (block.SetText(text))
            OnTextChanged();
    }

    public float PreferredHeight(float width) => block.Measure(Style, width > 0 ? width : float.PositiveInfinity).Y;

    public float PreferredSize(int axis) => axis == 0 ? block.Measure(Style).X : PreferredHeight(Rect.Size.X);

    protected override void BuildMesh(QuadMesh mesh, Rect area) => block.Build(mesh, Style, area);

    private void OnTextChanged()
    {
        InvalidateMesh();
        Rearrange();
    }
}
