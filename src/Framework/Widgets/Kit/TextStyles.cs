namespace Tavrin.Framework.Widgets.Kit;

/// <summary>The kit's kinds of text. Nothing is smaller than a caption, which is still readable in a half-size window.</summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = Outlined(84, Palette.TableDeep);
    public static readonly TextStyle Number = Outlined(48, Palette.TableDeep) with { Wrap = false };
    public static readonly TextStyle Subheading = new(54, Palette.Ink) { Heavy = true };
    public static readonly TextStyle Body = new(44, Palette.Ink);
    public static readonly TextStyle Caption = new(34, Palette.InkSoft);
    public static readonly TextStyle LightBody = new(44, Palette.Cream);
    public static readonly TextStyle LightCaption = new(34, Palette.Lavender);

    /// <summary>Heavy white letters with a raised outline, readable on anything.</summary>
    public static TextStyle Outlined(float size, Color edge) =>
        new TextStyle(size, Color.White) { Heavy = true, LineHeight = 1.15f }.Outlined(edge);
}
