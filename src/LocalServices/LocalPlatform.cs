using Tavrin.Platform;

namespace Tavrin.LocalServices;

/// <summary>The embedded default: the rewards server, and a local stand-in for every platform service.</summary>
public sealed class LocalPlatform : IDisposable
{
    /// <summary>Starts the services on the current host's data folder, clock and settings.</summary>
    public LocalPlatform()
    {
        // JOIN(EmbeddedServer): start the server and create the stand-ins.
        Sdks = new Sdks();
    }

    public Sdks Sdks { get; }

    public void Dispose()
    {
    }
}
