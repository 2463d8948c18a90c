namespace Tavrin.LocalServices.Server.Store;

/// <summary>Another program holds a lock on the database: it did not let it go within the time it is waited for, or it
/// still held it when the file was looked at again.</summary>
public sealed class DatabaseHeldException(string path, Exception? cause = null) : IOException(
    cause is null
        ? $"{path} is held by another program, as it was at the last request"
        : $"{path} is held by another program, and did not come free within {Database.BusySeconds} s",
    cause);
