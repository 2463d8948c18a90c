namespace Tavrin.Engine.UI.Typography;

/// <summary>A piece of rich text that can be measured, broken into lines, fitted to a box and turned into quads.</summary>
public sealed class TextBlock
{
    private const float IconHeight = 1.15f;
    private const float IconGap = 0.08f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.05f;

    // Keeps rounding from breaking a line in a box that was sized to hold exactly that line.
    private const float Slack = 0.01f;

    private readonly List<Symbol> symbols = [];
    private readonly List<Line> lines = [];
    private char[] characters = [];
    private int length;
    private string? text = "";

    private enum Layer
    {
        Shadow,
        Outline,
        Face,
    }

    public string Text => text ??= new string(characters, 0, length);

    /// <summary>Returns whether the text changed. Allocates only to grow.</summary>
    public bool SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return false;

        if (value.Length > characters.Length)
            characters = new char[value.Length + 8];
        value.CopyTo(characters);
        length = value.Length;
        text = null;
        RichText.Parse(value, symbols);
        return true;
    }

    /// <summary>The size of the text at the style's full size, when lines may be at most so wide.</summary>
    public Vector2 Measure(in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        float width = BreakLines(style, maxWidth / style.Size);
        return new Vector2(width, lines.Count * style.LineHeight) * style.Size;
    }

    /// <summary>
    /// Adds the text's quads, shrunk as far as needed to fit. A box with no width or height sets no limit there.
    /// </summary>
    public void Build(QuadMesh mesh, in TextStyle style, Rect box)
    {
        if (style.Size <= 0)
            return;

        float size = FitSize(style, box.Size);
        if (lines.Count > 1 && style.Alignment.X == 0.5f && box.Width > 0)
            BalanceLines(style, box.Width / size);

        if (style.ShadowDrop != 0)
            AddLayer(mesh, style, box, size, Layer.Shadow);
        if (style.OutlineWidth > 0)
            AddLayer(mesh, style, box, size, Layer.Outline);
        AddLayer(mesh, style, box, size, Layer.Face);
    }

    private float FitSize(in TextStyle style, Vector2 box)
    {
        for (float size = style.Size; ; size *= ShrinkStep)
        {
            float maxWidth = box.X > 0 ? box.X / size : float.PositiveInfinity;
            float width = BreakLines(style, maxWidth);

            // The leading above the first line and below the last is empty, so it may overhang.
            float height = (lines.Count - 1) * style.LineHeight + 1;
            bool fits = width <= maxWidth + Slack && (box.Y <= 0 || height * size <= box.Y);
            if (fits || size < style.Size * SmallestShare)
                return size;
        }
    }

    /// <summary>Breaks at the narrowest width that needs no extra line, so centred text does not end on a lone word.</summary>
    private void BalanceLines(in TextStyle style, float maxWidth)
    {
        int count = lines.Count;
        float tooNarrow = 0;
        while (maxWidth - tooNarrow > 0.25f)
        {
            float width = (tooNarrow + maxWidth) / 2;
            BreakLines(style, width);
            if (lines.Count > count)
                tooNarrow = width;
            else
                maxWidth = width;
        }

        BreakLines(style, maxWidth);
    }

    /// <summary>
    /// Fills <see cref="lines"/> and returns the widest one's width. Widths are in ems and include the outline.
    /// </summary>
    private float BreakLines(in TextStyle style, float maxWidth)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0; start <= symbols.Count;)
        {
            Line line = NextLine(style, start, style.Wrap ? maxWidth + Slack : float.PositiveInfinity);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = line.End + 1;
        }

        return widest;
    }

    private Line NextLine(in TextStyle style, int start, float maxWidth)
    {
        float width = 2 * style.OutlineWidth;
        Line? upToLastSpace = null;
        int end = start;
        for (; end < symbols.Count && symbols[end].Character != '\n'; end++)
        {
            if (symbols[end].Character == ' ')
                upToLastSpace = new Line(start, end, width);

            width += Advance(style, symbols[end]);
            if (width > maxWidth && upToLastSpace is { } line)
                return line;
        }

        return new Line(start, end, width);
    }

    // Outlined letters stand a little further apart, or their outlines would fill the gaps.
    private static float Advance(in TextStyle style, in Symbol symbol) =>
        symbol.Icon is { } icon
            ? IconSize(icon).X + 2 * IconGap
            : style.Typeface[symbol.Character].Advance + style.OutlineWidth * 0.2f;

    private static Vector2 IconSize(Sprite icon) => icon.Size * (IconHeight / icon.Size.Y);

    private void AddLayer(QuadMesh mesh, in TextStyle style, Rect box, float size, Layer layer)
    {
        float lineHeight = style.LineHeight * size;
        float top = box.Max.Y - (box.Height - lines.Count * lineHeight) * (1 - style.Alignment.Y);

        // Capitals are centred in their line, which is what the eye takes for centred on a button.
        float baseline = top - (lineHeight + style.Typeface.CapHeight * size) / 2;
        if (layer == Layer.Shadow)
            baseline -= style.ShadowDrop * size;

        foreach (Line line in lines)
        {
            float left = box.X + (box.Width - line.Width * size) * style.Alignment.X;
            var pen = new Vector2(left + style.OutlineWidth * size, baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                AddSymbol(mesh, style, symbols[i], pen, size, layer);
                pen.X += Advance(style, symbols[i]) * size;
            }

            baseline -= lineHeight;
        }
    }

    private static void AddSymbol(QuadMesh mesh, in TextStyle style, in Symbol symbol, Vector2 pen, float size, Layer layer)
    {
        if (symbol.Icon is { } icon)
        {
            Vector2 corner = pen + new Vector2(IconGap, (style.Typeface.CapHeight - IconHeight) / 2) * size;
            var area = Rect.Between(corner, corner + IconSize(icon) * size);
            if (layer == Layer.Face)
                mesh.AddSprite(icon, area, QuadMesh.WholeSource, Color.White);
            return;
        }

        Glyph glyph = style.Typeface[symbol.Character];
        if (glyph.IsBlank)
            return;

        Color color = layer switch
        {
            Layer.Shadow => style.ShadowColor,
            Layer.Outline => style.OutlineColor,
            _ => symbol.Color ?? style.Color,
        };
        float dilation = layer == Layer.Face ? 0 : style.OutlineWidth;

        // Most of the margin stays empty, and empty pixels cost as much to fill as any other.
        float unused = MathF.Max(0, Glyph.Margin - dilation - 0.06f);
        Rect cell = glyph.Cell;
        Rect drawn = new Insets(unused, unused).Shrink(cell);
        var uv = Rect.Between((drawn.Min - cell.Min) / cell.Size, (drawn.Max - cell.Min) / cell.Size);
        mesh.Use(glyph, cell.Size * size, dilation);
        mesh.AddRect(Rect.Between(pen + drawn.Min * size, pen + drawn.Max * size), uv, color);
    }

    private readonly record struct Line(int Start, int End, float Width);
}
