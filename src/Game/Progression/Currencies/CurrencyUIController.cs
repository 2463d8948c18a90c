/*
 * Keeps the currency panels in step with the balances. Init registers the static panels, adds
 * pooled ones where needed and subscribes to each currency; from then on RedrawCurrency updates,
 * adds or retires panels. activePanelsUI says which panel stands for a type, and currenciesToHide
 * which types may get no new one from ActivateCurrency. A balance of 0 removes a panel after a
 * delay, unless its currency is always displayed.
 */
namespace Tavrin.Game.Progression.Currencies;

/// <summary>A column with a panel for each currency that the player holds. Panels come and go with the balances.</summary>
public sealed class CurrencyUIController(RectNode parentTrasnform) : Component
{
    public const float DISALBE_PANEL_IN_SECONDS = 5;

    private readonly Dictionary<CurrencyType, CurrencyUI> activePanelsUI = [];
    private readonly HashSet<CurrencyType> currenciesToHide = [];
    /// <summary>
    /// Null until Init, and AddPanel gives null until then.
    /// </summary>
    private PoolGeneric<CurrencyUI>? panelPool;

    /// <summary>Panels that a layout has placed by itself.</summary>
    public IReadOnlyList<StaticCurrencyUI> StaticPanels { get; init; } = [];
    public Template PanelObject { get; init; } = CurrencyUI.Template;
    public RectNode PanelsParent => parentTrasnform;

    public void Init(IEnumerable<Currency> currencies)
    {
        panelPool = new PoolGeneric<CurrencyUI>(PanelObject, parentTrasnform);

        // Static panels go first, so the loop below finds their types taken and adds no second
        // panel.
        foreach (var (type, panel) in StaticPanels)
            Register(CurrencyController.GetCurrency(type), panel);

        foreach (var currency in currencies)
        {
            if (!activePanelsUI.ContainsKey(currency.CurrencyType) && DeservesPanel(currency))
                AddPanel(currency);

            // Subscribed even without a panel: a currency that starts at 0 gets its panel through
            // this event.
            currency.OnCurrencyChanged += RedrawCurrency;
        }
    }

    public CurrencyUI? GetCurrencyUI(CurrencyType type) => activePanelsUI.GetValueOrDefault(type);

    /// <summary>
    /// Gives null for a hidden type without a panel, and when the pool can't supply one.
    /// </summary>
    public CurrencyUI? ActivateCurrency(CurrencyType type)
    {
        var currency = CurrencyController.GetCurrency(type);
        if (GetCurrencyUI(type) is not { } panel)
            return currenciesToHide.Contains(type) ? null : AddPanel(currency);

        // RedrawCurrency never sets a removal for an always displayed currency, so a redraw is
        // enough; for the others a pending removal is called off.
        if (currency.Data.DisplayAlways)
            panel.Redraw();
        else
            panel.KillDisable();

        return panel;
    }

    public void ActivateAllExistingCurrencies()
    {
        foreach (var currency in CurrencyController.Currencies.Where(DeservesPanel))
            ActivateCurrency(currency.CurrencyType);
    }

    /// <summary>
    /// The second argument is the difference, as in CurrencyCallback, and isn't used; the panel
    /// reads the balance itself.
    /// </summary>
    public void RedrawCurrency(Currency currency, int amount)
    {
        if (GetCurrencyUI(currency.CurrencyType) is not { } panel)
        {
            ActivateCurrency(currency.CurrencyType);
            return;
        }

        panel.Redraw();
        // Falling to 0 starts a wait of 5 seconds, and the entry is removed only when it ends. If
        // the balance rises after 3 seconds, the wait is called off and the same panel stays.
        if (currency.Amount != 0)
            panel.KillDisable();
        else if (!currency.Data.DisplayAlways)
            panel.DisableAfter(DISALBE_PANEL_IN_SECONDS, () => activePanelsUI.Remove(currency.CurrencyType));
    }

    public void DisableCurrency(CurrencyType type)
    {
        // Recorded before the check below, so it also holds for a type that has no panel yet. An
        // always displayed currency keeps the panel it has.
        currenciesToHide.Add(type);
        if (CurrencyController.GetCurrency(type).Data.DisplayAlways || !activePanelsUI.Remove(type, out var panel))
            return;

        // A removal still waiting would otherwise call Hide a second time.
        panel.KillDisable();
        panel.Hide();
    }

    protected override void OnDestroyed()
    {
        // Goes over all currencies; removing a handler that was never attached does nothing.
        CurrencyController.UnsubscribeGlobalCallback(RedrawCurrency);
        panelPool?.Destroy();
    }

    private static bool DeservesPanel(Currency currency) => currency.Data.DisplayAlways || currency.Amount > 0;

    private CurrencyUI? AddPanel(Currency currency)
    {
        if (panelPool?.GetPooledComponent() is not { } panel)
            return null;

        panel.Node.ResetLocal().SetAsLastSibling();
        Register(currency, panel);
        return panel;
    }

    private void Register(Currency currency, CurrencyUI panel)
    {
        // Init has to come before Show: it sets the alpha to 0, from which Show fades in.
        panel.Init(currency);
        panel.Show();
        activePanelsUI[currency.CurrencyType] = panel;
    }

    public readonly record struct StaticCurrencyUI(CurrencyType CurrencyType, CurrencyUI CurrencyPanel);
}
