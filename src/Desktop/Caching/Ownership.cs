namespace Tavrin.Desktop.Caching;

/// <summary>Who besides the player may change a place: its owner, the system, and whoever its folder lets write in it.</summary>
internal static class Ownership
{
    /// <summary>The system's own user, who may change anything anyway.</summary>
    public const uint Root = 0;

    private const UnixFileMode OthersMayWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <param name="player">Who runs the game (<see cref="PathStatus.CurrentUser"/>).</param>
    public static bool IsPlayers(this PathStatus place, uint? player) => place.Owner == player;

    public static bool IsPlayersOrRoots(this PathStatus place, uint? player) => place.IsPlayers(player) || place.Owner == Root;

    /// <summary>Whether others may add, remove and rename names in the folder, those that are theirs at least.</summary>
    public static bool LetsOthersWrite(this PathStatus folder) => (folder.Mode & OthersMayWrite) != 0;

    /// <summary>Whether others may also remove and rename names in the folder that are the player's.</summary>
    public static bool LetsOthersRemoveAnything(this PathStatus folder) =>
        folder.LetsOthersWrite() && (folder.Mode & UnixFileMode.StickyBit) == 0;

    public static UnixFileMode ClosedToOthers(this PathStatus folder) => folder.Mode & ~OthersMayWrite;
}
