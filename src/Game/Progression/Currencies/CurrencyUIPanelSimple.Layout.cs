/*
 * Gathers a pill's label, icon and optional add button into a component, which the other half of
 * the class fills with a currency's balance.
 */
namespace Tavrin.Game.Progression.Currencies;

public sealed partial class CurrencyUIPanelSimple
{
    private readonly Label text;

    private CurrencyUIPanelSimple(RectNode pill, Button? addButton)
    {
        pill.Ref(out text);
        // Children without an Image are dropped and the first one left becomes the icon, so the
        // order of the children matters.
        Image = pill.Children.Select(child => child.Get<Image>()).OfType<Image>().First();
        AddButton = addButton;
    }

    public Image Image { get; }
    public Button? AddButton { get; }

    /// <summary>A pill, 84 high, that shows coins until it is bound to another currency.</summary>
    public static RectNode Build(bool withAddButton = false, bool updateOnChange = true, bool useFormattedAmount = true)
    {
        var plus = withAddButton ? Ui.PlusButton() : null;
        var pill = Ui.Pill("icons/coin", "0", plus).Named("Currency Panel").Width(withAddButton ? 320 : 270);
        // Both options are set before With receives the component, because Init reads them.
        return pill.With(new CurrencyUIPanelSimple(pill, plus?.Get<Button>())
        {
            UpdateOnChange = updateOnChange,
            UseFormattedAmount = useFormattedAmount,
        });
    }
}
