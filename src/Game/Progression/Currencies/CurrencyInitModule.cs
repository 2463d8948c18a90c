/*
 * Passes its database to CurrencyController.Init when the component is created; a repeated call
 * has no effect once that has run.
 */
namespace Tavrin.Game.Progression.Currencies;

/// <summary>Starts the <see cref="CurrencyController"/>.</summary>
public sealed class CurrencyInitModule(CurrencyDatabase currenciesDatabase) : InitModule
{
    public CurrencyDatabase Database => currenciesDatabase;

    public override string ModuleName => "Currencies";

    public override void CreateComponent() => CurrencyController.Init(currenciesDatabase);
}
