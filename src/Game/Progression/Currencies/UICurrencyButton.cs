namespace Tavrin.Game.Progression.Currencies;

/// <summary>
/// A button with a price on it. It greys out while the balance is short, and reports a purchase once it is paid.
/// </summary>
public sealed partial class UICurrencyButton : Component
{
    private const float UnaffordableAlpha = 0.6f;

    private CurrencyType currencyType;
    private int currentPrice;
    private Currency? currency;

    /// <summary>Raised after a successful spend, even when the page has closed in the meantime.</summary>
    public event SimpleCallback? Purchased;

    /// <summary>How the button shows that it can't be afforded.</summary>
    public enum DisableMode
    {
        Sprite = 0,
        Color = 1,
    }

    public DisableMode Mode { get; set; }
    public Color ActiveButtonColor { get; set; } = Color.White;
    public Color DisabledButtonColor { get; set; } = Palette.Lavender;

    /// <summary>The name under which the spend is reported.</summary>
    public string AnalyticsSink { get; set; } = "";

    /// <summary>A spend is on its way to the backend. Clicks are ignored until it is answered.</summary>
    public bool IsSpending { get; private set; }

    public bool IsColorMode() => Mode == DisableMode.Color;

    public bool IsSpriteMode() => Mode == DisableMode.Sprite;

    public void Init(CurrencyAmount currencyAmount) => Init(currencyAmount.amount, currencyAmount.currencyType);

    public void Init(int price) => Init(price, currencyType);

    public void Init(int price, CurrencyType currencyType)
    {
        currency?.OnCurrencyChanged -= OnCurrencyChanged;

        this.currencyType = currencyType;
        currentPrice = price;
        currency = CurrencyController.GetCurrency(currencyType);
        currencyImage.Sprite = currency.Icon;
        buttonText.Text = CurrencyHelper.Format(price);

        if (IsActiveAndEnabled)
            currency.OnCurrencyChanged += OnCurrencyChanged;
        Redraw();
    }

    protected override void OnEnabled()
    {
        currency?.OnCurrencyChanged += OnCurrencyChanged;
        Redraw();
    }

    protected override void OnDisabled() => currency?.OnCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(Currency changed, int difference) => Redraw();

    private void Redraw()
    {
        bool isAffordable = currency?.Amount >= currentPrice;
        button.Interactable = isAffordable;
        textAndIconCanvasGroup.Alpha = isAffordable ? 1 : UnaffordableAlpha;

        if (IsColorMode())
            buttonImage.Color = isAffordable ? ActiveButtonColor : DisabledButtonColor;
        else
            buttonImage.Sprite = isAffordable ? activeButtonSprite : disabledButtonSprite;
    }

    private async Task Buy()
    {
        if (IsSpending)
            return;

        Haptic.Play(Haptic.HAPTIC_HARD);
        AudioController.PlayButtonSound();

        IsSpending = true;
        try
        {
            if (await CurrencyController.Substract(currencyType, currentPrice, AnalyticsSink))
                Purchased?.Invoke();
        }
        finally
        {
            IsSpending = false;
        }
    }
}
