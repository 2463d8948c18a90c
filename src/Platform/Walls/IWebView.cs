namespace Tavrin.Platform.Walls;

/// <summary>The device's in-app browser.</summary>
public interface IWebViewSdk
{
    /// <summary>A view that lasts as long as the scene; null when the device has none to give.</summary>
    IWebView? Create();
}

/// <summary>A web page shown over the game. It starts hidden, and has no controls of its own.</summary>
public interface IWebView
{
    bool IsVisible { get; set; }

    /// <summary>Comes before any other call.</summary>
    void Init(bool transparent, bool zoom);

    /// <summary>In screen pixels from each edge.</summary>
    void SetMargins(int left, int top, int right, int bottom);

    void LoadUrl(string address);
}
