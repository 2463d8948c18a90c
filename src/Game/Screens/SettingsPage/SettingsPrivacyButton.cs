/*
 * Reads its link once, in Init, and hides itself without one.
 */
namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Opens the privacy policy.</summary>
public sealed class SettingsPrivacyButton : SettingsLinkButton
{
    public override void Init() => LeadToDocument(Monetization.Monetization.Settings?.PrivacyLink);
}
