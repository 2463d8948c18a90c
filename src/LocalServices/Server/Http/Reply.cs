/*
 * Pairs a status with a body and content type for Api to write out; errors are JSON objects
 * holding ok = false and the reason.
 */
using System.Text.Json;

namespace Tavrin.LocalServices.Server.Http;

/// <summary>What an endpoint answers.</summary>
public sealed record Reply(int Status, string Body = "", string ContentType = "text/plain")
{
    public static Reply Json(object body, int status = 200) => new(status, JsonSerializer.Serialize(body), "application/json");

    public static Reply Error(int status, string reason) => Json(new { ok = false, error = reason }, status);
}
