using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Tavrin.LocalServices.Server.Http;

/// <summary>One request as an endpoint sees it. Reading something that is absent or malformed refuses the request.</summary>
public sealed class Call(HttpRequest request, byte[] body, string userId)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <summary>The player that the token names; empty on a public endpoint.</summary>
    public string UserId => userId;

    public string RemoteAddress => request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "";

    public bool WantsJson => request.Headers.Accept == "application/json";

    public string Route(string name) => request.RouteValues[name] as string ?? throw new RefusalException($"{name} is missing");

    public string Query(string name) =>
        request.Query[name] is [{ } value] ? value : throw new RefusalException($"{name} must be given once");

    /// <summary>Reads the body. Parameters without a default are required, and only nullable ones may be null.</summary>
    public T Body<T>() where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Strict) ?? throw new RefusalException("the body must be a JSON object");
        }
        catch (JsonException error)
        {
            throw new RefusalException($"the body is malformed or incomplete at {error.Path}");
        }
    }

    public static void Require(bool condition, string reason)
    {
        if (!condition)
            throw new RefusalException(reason);
    }
}
