namespace Tavrin.Engine.Hosting;

/// <summary>A reason the game can't start, worded for the person who started it.</summary>
public class StartupException(string message, Exception? cause = null) : Exception(message, cause);
