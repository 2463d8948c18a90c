namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Opens a web page.</summary>
public class SettingsLinkButton : SettingsButtonBase
{
    public string Url { get; set; } = "";

    public override void Init()
    {
    }

    public override void OnClick()
    {
        if (Url.Length == 0)
            return;

        App.OpenUrl(Url);
        AudioController.PlayButtonSound();
    }

    /// <summary>Leads to a document of the monetization settings, and is hidden when there is none.</summary>
    protected void LeadToDocument(string? link)
    {
        Url = Monetization.Monetization.IsActive ? link ?? "" : "";
        Node.SetActive(Url.Length > 0);
    }
}
