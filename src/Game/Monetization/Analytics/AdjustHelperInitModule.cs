namespace Tavrin.Game.Monetization.Analytics;

/// <summary>Loads the attribution tokens. It comes after the currencies, whose coins it watches for milestones.</summary>
public sealed class AdjustHelperInitModule : InitModule
{
    public override string ModuleName => "AdjustHelper";

    public override void CreateComponent()
    {
        AdjustEventHelper.Init();
        AdjustEventHelper.SetupCoinEvents();
    }
}
