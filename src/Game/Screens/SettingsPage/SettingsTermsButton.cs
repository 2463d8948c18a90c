namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Opens the terms of use.</summary>
public sealed class SettingsTermsButton : SettingsLinkButton
{
    public override void Init() => LeadToDocument(Monetization.Monetization.Settings?.TermsOfUseLink);
}
