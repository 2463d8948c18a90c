namespace Tavrin.Game.Backend.Clock;

/// <summary>The backend's time (Unix seconds, 0 when unknown) and the game's real time at the moment it was reported.</summary>
public readonly record struct ServerTimeSnapshot(double ServerSeconds, float RealtimeAtCapture);
