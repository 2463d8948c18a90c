using Tavrin.LocalServices.Server.Http;

namespace Tavrin.LocalServices.Server.Endpoints;

/// <summary>Stands in for the public web services: the connectivity probe, the address echo and its reputation.</summary>
internal static class NetworkEndpoints
{
    public static void Map(Api api)
    {
        api.Public("HEAD", "/probe", _ => new Reply(200));
        api.Public("GET", "/echo", call => new Reply(200, call.RemoteAddress));
        api.Public("GET", "/reputation/ip/{address}", call => Reply.Json(new { ip = call.Route("address"), block = 0 }));
    }
}
