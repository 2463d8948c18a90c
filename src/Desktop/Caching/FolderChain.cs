namespace Tavrin.Desktop.Caching;

/// <summary>
/// Whether anyone but the player and the system could change where a path leads. Every folder that the system looks a
/// name up in on the way there, links followed as it follows them, must belong to one of the two, and none may be open to
/// others unless it is sticky: in a sticky folder nobody may move or remove what is another's. But what is theirs they
/// may, so a link there counts only where it belongs to the player or the system, as the kernel itself has it.
/// </summary>
internal static class FolderChain
{
    // Where the system itself gives up.
    private const int MostLinks = 40;

    /// <returns>What someone else could change on the way to <paramref name="path"/>; null when nobody could.</returns>
    /// <param name="statusOf">What the system says of a path, taken as it is (<see cref="PathStatus.Of"/>).</param>
    /// <param name="player">Who runs the game, where the system can say (<see cref="PathStatus.CurrentUser"/>).</param>
    /// <exception cref="IOException">A folder on the way can't be looked at.</exception>
    public static string? FindOpening(string path, Func<string, PathStatus> statusOf, uint? player)
    {
        // Folders there go by whom they let do what, not by owners and modes, and the user's own are kept from others.
        if (OperatingSystem.IsWindows())
            return null;

        // Nobody could be told apart from the player, so anyone might be able to change anything.
        if (player == null)
            return "Who owns the folders on the way can't be read on this system";

        string folder = "/";
        var ahead = new Stack<string>();
        PushParts(ahead, path);
        int links = 0;
        if (Opening(folder, statusOf(folder), player) is { } rootOpening)
            return rootOpening;
        while (ahead.TryPop(out string? name))
        {
            if (name == ".")
                continue;
            if (name == "..")
            {
                // Already walked through, on the way down to this folder.
                folder = Path.GetDirectoryName(folder) ?? "/";
                continue;
            }

            string next = Path.Combine(folder, name);
            var place = statusOf(next);
            switch (place.Kind)
            {
                // What is missing is made by the player, below folders that nobody else can change.
                case PathKind.Missing:
                    return null;
                case PathKind.Link when ++links > MostLinks:
                    return $"{path} leads through more than {MostLinks} links";
                // Its owner could put another in its place at any moment, onto a folder of their choosing.
                case PathKind.Link when !place.IsPlayersOrRoots(player) && statusOf(folder).LetsOthersWrite():
                    return $"{next} is a link of another user's (uid {place.Owner}) in a folder that others may write in";
                case PathKind.Link:
                    // Nobody else can change the link itself; where it leads is walked in turn.
                    string target = new FileInfo(next).LinkTarget!;
                    PushParts(ahead, target);
                    if (Path.IsPathRooted(target))
                        folder = "/";
                    break;
                case PathKind.Folder:
                    if (Opening(next, place, player) is { } opening)
                        return opening;
                    folder = next;
                    break;
                default:
                    return $"{next} is not a folder";
            }
        }

        return null;
    }

    private static string? Opening(string folder, PathStatus place, uint? player)
    {
        if (!place.IsPlayersOrRoots(player))
            return $"{folder} belongs to another user (uid {place.Owner})";
        if (place.LetsOthersRemoveAnything())
            return $"{folder} may be written in by others";
        return null;
    }

    // The first part goes on top.
    private static void PushParts(Stack<string> ahead, string path)
    {
        string[] parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        for (int i = parts.Length - 1; i >= 0; i--)
            ahead.Push(parts[i]);
    }
}
