namespace Tavrin.Framework.Network;

/// <summary>Creates the offline popup. Without a template the game goes unguarded.</summary>
public sealed class NetworkCheckInitModule(Template? popupPrefab, NetworkConnection networkConnection) : InitModule
{
    public override string ModuleName => "Network Check";

    public override void CreateComponent()
    {
        if (popupPrefab?.Instantiate() is not { } popup)
            return;

        popup.Name = "[Network Check Popup]";
        popup.Require<NetworkCheckPopup>().Init(networkConnection);
    }
}
