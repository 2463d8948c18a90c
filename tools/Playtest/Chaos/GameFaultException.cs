namespace Tavrin.Playtest.Chaos;

/// <summary>The game did something that it never should, however it is treated.</summary>
public sealed class GameFaultException(string message) : Exception(message);
