using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tavrin.LocalServices.Server.Store;
using Tavrin.LocalServices.SignIn;

namespace Tavrin.LocalServices.Server.Http;

/// <summary>Where endpoints are mapped. It checks who is calling and turns every failure into a reply with a reason.</summary>
public sealed class Api(TokenAuthority tokens)
{
    private const string BearerPrefix = "Bearer ";

    private readonly List<(string Method, string Pattern, RequestDelegate Handler)> routes = [];

    /// <summary>Maps an endpoint that anyone may call.</summary>
    public void Public(string method, string pattern, Func<Call, Reply> endpoint) =>
        Map(method, pattern, endpoint, signedIn: false);

    /// <summary>Maps an endpoint under /v1 for a signed-in player. A {uid} in the pattern must be that player.</summary>
    public void Player(string method, string pattern, Func<Call, Reply> endpoint) =>
        Map(method, "/v1" + pattern, endpoint, signedIn: true);

    internal void MapTo(IEndpointRouteBuilder app)
    {
        foreach (var (method, pattern, handler) in routes)
            app.MapMethods(pattern, [method], handler);
        app.MapFallback("{*path}", context => Write(context, Reply.Error(404, "no endpoint has this method and path")));
    }

    /// <summary>Compiles the token code ahead of the first request, which the loading screen waits for.</summary>
    internal Task WarmUpAsync() => tokens.UserOfAsync(tokens.Issue("warm-up"));

    private void Map(string method, string pattern, Func<Call, Reply> endpoint, bool signedIn) =>
        routes.Add((method, pattern, async context => await Write(context, await Answer(context.Request, endpoint, signedIn))));

    private static async Task Write(HttpContext context, Reply reply)
    {
        context.Response.StatusCode = reply.Status;
        if (reply.Body.Length == 0)
            return;

        context.Response.ContentType = reply.ContentType;
        await context.Response.WriteAsync(reply.Body);
    }

    private async Task<Reply> Answer(HttpRequest request, Func<Call, Reply> endpoint, bool signedIn)
    {
        try
        {
            var userId = signedIn ? await Authenticate(request) : "";
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            return endpoint(new Call(request, body.ToArray(), userId));
        }
        catch (RefusalException refusal)
        {
            return Reply.Error(refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException bad)
        {
            return Reply.Error(bad.StatusCode, bad.Message);
        }
        catch (DatabaseClosedException)
        {
            // The game is closing, and this request came too late to be served: nothing went wrong.
            return Reply.Error(503, "the server is closing");
        }
        catch (DatabaseHeldException held)
        {
            Log.Error($"[Server] {request.Method} {request.Path} failed: {held.Message}.");
            return Reply.Error(503, "the server's records are held by another program");
        }
        catch (Exception error)
        {
            Log.Error($"[Server] {request.Method} {request.Path} failed: {error.Message}");
            return Reply.Error(500, "the server could not complete the request");
        }
    }

    private async Task<string> Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        var userId = header.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? await tokens.UserOfAsync(header[BearerPrefix.Length..])
            : null;
        if (userId is null)
            throw new RefusalException("the token is missing, invalid or expired", 401);

        var pathNamesAnother = request.RouteValues.TryGetValue("uid", out var pathUser) && !userId.Equals(pathUser);
        if (pathNamesAnother || request.Headers["X-User-Id"] != userId)
            throw new RefusalException("token, header and path must name the same user", 403);

        return userId;
    }
}
