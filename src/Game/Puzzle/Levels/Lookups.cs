namespace Tavrin.Game.Puzzle.Levels;

/// <summary>A missing entry of a designer's table is logged, and the caller goes on without that feature.</summary>
internal static class Lookups
{
    public static T? OrLog<T>(this T? entry, string error) where T : class
    {
        if (entry == null)
            Log.Error(error);
        return entry;
    }
}
