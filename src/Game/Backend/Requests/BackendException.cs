namespace Tavrin.Game.Backend.Requests;

/// <summary>A call to the rewards backend failed; the message names the operation.</summary>
public sealed class BackendException(string message, Exception? cause = null) : Exception(message, cause);
