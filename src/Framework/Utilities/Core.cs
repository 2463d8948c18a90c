namespace Tavrin.Framework.Utilities;

/// <summary>Switches of the game that the framework may ask about.</summary>
[StaticUnload]
public static class Core
{
    /// <summary>Filled in by the game, which owns the ads and the purchases.</summary>
    public static Func<bool>? MonetizationSwitch { get; set; }

    public static bool IsMonetizationActive() => MonetizationSwitch?.Invoke() ?? false;

    public static void UnloadStatic() => MonetizationSwitch = null;
}
