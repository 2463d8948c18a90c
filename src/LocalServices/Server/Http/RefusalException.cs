namespace Tavrin.LocalServices.Server.Http;

/// <summary>Ends a request with a 4xx and its reason. Thrown inside a transaction, it also undoes it.</summary>
public sealed class RefusalException(string reason, int status = 400) : Exception(reason)
{
    public int Status { get; } = status;
}
