namespace Tavrin.Framework.Pages;

/// <summary>
/// The one writer of the time scale. Pause popups and offline popups overlap in any order, so none may store and restore
/// the scale for itself: the game stands still while anyone holds it, and goes on as before when the last lets go.
/// </summary>
[StaticUnload]
public static class TimeFreeze
{
    private static readonly HashSet<object> holders = [];
    private static float runningScale = 1;

    public static bool IsFrozen => holders.Count > 0;

    /// <summary>Holding twice is the same as holding once.</summary>
    public static void Hold(object holder)
    {
        if (!IsFrozen)
            runningScale = Time.Scale;
        holders.Add(holder);
        Time.Scale = 0;
    }

    /// <summary>Does nothing for one who isn't holding.</summary>
    public static void Release(object holder)
    {
        if (holders.Remove(holder) && !IsFrozen)
            Time.Scale = runningScale;
    }

    /// <summary>Back to normal speed: now, or when the last holder lets go.</summary>
    public static void ResetScale()
    {
        runningScale = 1;
        Time.Scale = IsFrozen ? 0 : 1;
    }

    public static void UnloadStatic()
    {
        holders.Clear();
        runningScale = 1;
    }
}
