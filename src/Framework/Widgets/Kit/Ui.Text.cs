namespace Tavrin.Framework.Widgets.Kit;

public static partial class Ui
{
    /// <summary>Large, white and outlined; for any background.</summary>
    public static RectNode Heading(string text) => View.Label(text, TextStyles.Heading);

    /// <summary>One outlined white line, for amounts and timers; for any background.</summary>
    public static RectNode Number(string text) => View.Label(text, TextStyles.Number);

    /// <summary>One line of heavy ink, for an amount on a card, where white letters would be all outline.</summary>
    public static RectNode Amount(string text) => Subheading(text).SingleLine();

    /// <summary>Heavy ink, for cream.</summary>
    public static RectNode Subheading(string text) => View.Label(text, TextStyles.Subheading);

    /// <summary>Running text, for cream.</summary>
    public static RectNode Text(string text) => View.Label(text, TextStyles.Body);

    /// <summary>Small print, for cream.</summary>
    public static RectNode Caption(string text) => View.Label(text, TextStyles.Caption);

    /// <summary>Running text, for indigo.</summary>
    public static RectNode LightText(string text) => View.Label(text, TextStyles.LightBody);

    /// <summary>Small print, for indigo.</summary>
    public static RectNode LightCaption(string text) => View.Label(text, TextStyles.LightCaption);
}
