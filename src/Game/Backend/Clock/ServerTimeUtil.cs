namespace Tavrin.Game.Backend.Clock;

/// <summary>Carries the backend's time forward with real time, so that setting the device's clock gains nothing.</summary>
public static class ServerTimeUtil
{
    public static ServerTimeSnapshot FromMilliseconds(long serverTimeMs) =>
        new(Math.Max(0, serverTimeMs) / 1000.0, Time.Realtime);

    /// <summary>0 when the snapshot holds no time.</summary>
    public static double CurrentServerSeconds(ServerTimeSnapshot snapshot) =>
        snapshot.ServerSeconds > 0 ? snapshot.ServerSeconds + Math.Max(0, Time.Realtime - snapshot.RealtimeAtCapture) : 0;

    public static double SecondsUntil(long targetMs, ServerTimeSnapshot snapshot) =>
        Math.Max(0, targetMs / 1000.0 - CurrentServerSeconds(snapshot));
}
