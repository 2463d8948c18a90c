using System.Globalization;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>The balance of one currency, with an optional add button that the owning page wires up.</summary>
public sealed partial class CurrencyUIPanelSimple : Component
{
    private CurrencyType currencyType;
    private bool isInitialized;
    private bool isListening;

    /// <summary>Off for a panel whose page counts the amount up by itself.</summary>
    public bool UpdateOnChange { get; init; } = true;

    /// <summary>12.3K instead of 12345.</summary>
    public bool UseFormattedAmount { get; init; } = true;

    public string Text
    {
        get => text.Text;
        set => text.Text = value;
    }

    public Sprite? Icon
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }

    public Currency Currency => CurrencyController.GetCurrency(currencyType);
    public RectNode RectTransform => (RectNode)Node;

    public void Init()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        Icon = Currency.Icon;
        Redraw();
        Activate();
    }

    public void Init(CurrencyType currencyType)
    {
        Disable();
        this.currencyType = currencyType;
        isInitialized = false;
        Init();
    }

    public void Redraw() => SetAmount(Currency.Amount, UseFormattedAmount);

    public void SetAmount(int amount, bool format = true) =>
        Text = format ? CurrencyHelper.Format(amount) : amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Follows the balance from now on, starting with whatever it missed.</summary>
    public void Activate()
    {
        isListening = UpdateOnChange;
        FollowCurrency();
    }

    public void Disable()
    {
        isListening = false;
        FollowCurrency();
    }

    protected override void OnCreated() => Init();

    protected override void OnEnabled() => FollowCurrency();

    protected override void OnDisabled() => FollowCurrency();

    private void FollowCurrency()
    {
        Currency.OnCurrencyChanged -= OnCurrencyChanged;
        if (!isListening || !IsActiveAndEnabled)
            return;

        Currency.OnCurrencyChanged += OnCurrencyChanged;
        Redraw();
    }

    private void OnCurrencyChanged(Currency currency, int difference) => Redraw();
}
