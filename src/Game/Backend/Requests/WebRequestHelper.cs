using Tavrin.Game.Services.SignIn;
using Tavrin.Platform;
using Tavrin.Platform.SignIn;

namespace Tavrin.Game.Backend.Requests;

/// <summary>Builds requests to the rewards backend and sends them in the signed-in player's name.</summary>
public static class WebRequestHelper
{
    public const int DefaultTimeoutSeconds = 12;

    /// <summary>Ends in "/v1", without a trailing slash.</summary>
    public static string BASE_URL => Sdks.Current.Addresses.Backend;

    public static string Escape(string? segment) => Uri.EscapeDataString(segment ?? "");

    /// <summary>The address of a backend path, each segment escaped.</summary>
    public static string Url(params string?[] segments) => $"{BASE_URL}/{string.Join('/', segments.Select(Escape))}";

    public static WebRequest NewGet(string url, int timeoutSeconds) => new("GET", url) { Timeout = timeoutSeconds };

    public static WebRequest NewVerifyReq(string url, string json)
    {
        var request = WebRequest.Post(url, json);
        request.Timeout = DefaultTimeoutSeconds;
        return request;
    }

    public static void SetCommonHeaders(WebRequest request, string? idToken, string? uid)
    {
        request.Headers["Content-Type"] = "application/json";
        request.Headers["Accept"] = "application/json";
        if (!string.IsNullOrEmpty(idToken))
            request.Headers["Authorization"] = "Bearer " + idToken;
        if (!string.IsNullOrEmpty(uid))
            request.Headers["X-User-Id"] = uid;
    }

    /// <summary>Sends as it stands. HTTP and network errors are in the result; they don't fail the task.</summary>
    public static Task<WebRequest> SendWebRequestAsync(WebRequest request) => request.SendAsync();

    /// <summary>Sends with the player's token, and once more with a fresh token when that one is refused.</summary>
    public static async Task<WebRequest> SendAsync(WebRequest request)
    {
        var user = FirebaseAnonLogin.RequireUser();
        SetCommonHeaders(request, await TokenAsync(user, forceRefresh: false), user.UserId);
        await SendWebRequestAsync(request);
        if (!IsTokenRefused(request.ResponseCode))
            return request;

        request.Dispose();
        var repeat = new WebRequest(request.Method, request.Url) { Body = request.Body, Timeout = request.Timeout };
        SetCommonHeaders(repeat, await TokenAsync(user, forceRefresh: true), user.UserId);
        return await SendWebRequestAsync(repeat);
    }

    public static int BackoffMs(int attempt) => (int)(MathF.Min(MathF.Pow(2, attempt), 4) * 250) + Rng.Range(0, 150);

    public static bool IsSuccess(int status) => status is >= 200 and <= 299;

    /// <summary>The backend would not take the player's token: a matter of the sign-in, whatever the request.</summary>
    public static bool IsTokenRefused(int status) => status is 401 or 403;

    /// <summary>
    /// The backend has said no to the request itself, for good: asked again, it would give the same answer. Every other
    /// status says nothing of the request (silence, a redirect, a time-out, a busy backend, a login that failed even after
    /// the token's refresh, a reply that the protocol doesn't know), which is asked again later. A 403 that outlasts the
    /// refresh comes from a backend that knows the player and forbids this request, another player's purchase say.
    /// </summary>
    public static bool IsRefusal(int status) => status is 400 or 403 or 404 or 410 or 422;

    /// <summary>The backend is there, but can't serve the request just now.</summary>
    public static bool IsBusy(int status) => status is 429 or (>= 500 and <= 599);

    // The request's own time-out doesn't cover this wait, and the loading screen or a payment panel may be behind it.
    private static async Task<string> TokenAsync(ISignedInUser user, bool forceRefresh)
    {
        var token = user.TokenAsync(forceRefresh);
        return await token.EndsWithin(DefaultTimeoutSeconds)
            ? await token
            : throw new BackendException("The sign-in service gave no token in time.");
    }
}
