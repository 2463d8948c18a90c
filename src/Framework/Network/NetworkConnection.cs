using System.Collections;

namespace Tavrin.Framework.Network;

/// <summary>Tells whether the network really works, by asking one address for its headers.</summary>
public sealed class NetworkConnection(string serverUrl)
{
    private const float Timeout = 5;

    // Long enough for a retry to be seen trying.
    private static readonly Wait UnreachablePause = Wait.RealSeconds(0.5f);

    public string SERVER_URL => serverUrl;

    /// <summary>A routine for the caller to run; it ends by reporting the result.</summary>
    public IEnumerator CheckConnection(Action<bool>? onConnectionChecked)
    {
        bool isConnected = false;
        if (App.IsNetworkReachable)
        {
            using var request = WebRequest.Head(SERVER_URL);
            request.Timeout = Timeout;

            // A hotel's network sends every address on to its sign-in page, which answers 200.
            request.FollowsRedirects = false;
            yield return request.Send();
            isConnected = request is { Result: WebResult.Success, ResponseCode: 200 };
        }
        else
        {
            yield return UnreachablePause;
        }

        onConnectionChecked?.Invoke(isConnected);
    }
}
