namespace Tavrin.Engine.Web;

/// <summary>
/// Where a redirect may lead. Only back to the server that sent it, on the same scheme, host and port, so that no token
/// or user id is carried off to another one or sent in the clear; and only a few in a row, so that a loop ends.
/// </summary>
public static class Redirects
{
    public const int Most = 5;

    /// <summary>The address that <paramref name="location"/> leads to, after <paramref name="followed"/> redirects.</summary>
    /// <exception cref="HttpRequestException">It leads to another server, or it is one redirect too many.</exception>
    public static Uri Follow(Uri from, Uri location, int followed)
    {
        var target = new Uri(from, location);
        string origin = from.GetLeftPart(UriPartial.Authority);
        var server = UriComponents.SchemeAndServer;
        if (Uri.Compare(from, target, server, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) != 0)
            throw Refused($"A redirect from {origin} to {target.GetLeftPart(UriPartial.Authority)} was refused.");
        return followed < Most ? target : throw Refused($"{origin} redirected too often.");
    }

    private static HttpRequestException Refused(string reason)
    {
        Log.Warning("[Web] " + reason);
        return new HttpRequestException(reason);
    }
}
