namespace Tavrin.Game.Services.Walls;

/// <summary>One wall's section of the settings. Not a record, so that printing it can't give the secret away.</summary>
public sealed class WallSettings
{
    public string appId { get; set; } = "";

    /// <summary>Only the survey wall has one.</summary>
    public string secureHash { get; set; } = "";

    public bool useExternalDeviceBrowser { get; set; }
}
