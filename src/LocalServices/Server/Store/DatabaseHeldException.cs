namespace Tavrin.LocalServices.Server.Store;

/// <summary>Another program holds a lock on the database, and did not let it go within the time it is waited for.</summary>
public sealed class DatabaseHeldException(string path, Exception cause)
    : IOException($"{path} is held by another program, and did not come free within {Database.BusySeconds} s", cause);
