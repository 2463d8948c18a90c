/*
 * Lays out the price button and keeps the parts that Redraw changes. Build calls the constructor,
 * which makes the nodes and hands their root back, then attaches the component to that root. A
 * click starts Buy, which spends the price last given to Init.
 */
namespace Tavrin.Game.Progression.Currencies;

public sealed partial class UICurrencyButton
{
    private readonly Button button;
    private readonly Image buttonImage;
    private readonly Label buttonText;
    private readonly Image currencyImage;
    private readonly CanvasGroup textAndIconCanvasGroup;
    private readonly Sprite activeButtonSprite;
    private readonly Sprite disabledButtonSprite = Tone.Grey.Button;

    private UICurrencyButton(Tone tone, out RectNode root)
    {
        root = Ui.Button(tone,
                View.Row(Space.S,
                    Ui.Icon("icons/coin", 76).Ref(out currencyImage),
                    Ui.ButtonText("0").Ref(out buttonText)).Named("Price").Opacity().Ref(out textAndIconCanvasGroup))
            .Named("Price Button").Width(360).Ref(out button).Ref(out buttonImage)
            .OnClick(() => Buy().Forget());

        // Kept because Redraw swaps in the grey sprite and needs this one to go back.
        activeButtonSprite = tone.Button;
    }

    /// <summary>A button, 360 by 150 and green unless told otherwise. It can't be pressed until it is given a price.</summary>
    public static RectNode Build(string analyticsSink = "", Tone? tone = null)
    {
        var priceButton = new UICurrencyButton(tone ?? Tone.Green, out var root) { AnalyticsSink = analyticsSink };
        return root.With(priceButton);
    }
}
