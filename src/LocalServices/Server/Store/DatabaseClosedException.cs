namespace Tavrin.LocalServices.Server.Store;

/// <summary>The server is closing, and a request that came too late to be served meets the database closed.</summary>
public sealed class DatabaseClosedException(string path) : IOException($"{path} is closed, for the server is closing");
