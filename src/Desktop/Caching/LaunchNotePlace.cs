namespace Tavrin.Desktop.Caching;

/// <summary>
/// Readies the place of the launch note, which the runtime reads at the start and writes at the end by its name alone: it
/// would write through a link (onto the player's save, say), wait for ever on a pipe and read a file of any size. The note
/// is kept only in a folder of the player's own that is no link, and only as an ordinary file of theirs of its usual size.
/// Whatever else stands there is removed or left alone, with a line in the log; the launch goes on, only slower without
/// its note. Nor is it kept below a folder, or beyond a link, that someone else could change.
/// </summary>
internal static class LaunchNotePlace
{
    // A note is a few hundred kilobytes.
    private const long LargestNote = 8 * 1024 * 1024;

    /// <returns>Whether the note may be read and written at <paramref name="folder"/>/<paramref name="note"/>.</returns>
    /// <param name="statusOf">What the system says of a path, taken as it is (<see cref="PathStatus.Of"/>).</param>
    public static bool TryReady(string folder, string note, Func<string, PathStatus> statusOf) =>
        TryReady(folder, note, statusOf, PathStatus.CurrentUser);

    /// <param name="player">Who runs the game, where the system can say (<see cref="PathStatus.CurrentUser"/>).</param>
    public static bool TryReady(string folder, string note, Func<string, PathStatus> statusOf, uint? player)
    {
        try
        {
            return TryReadyFolder(folder, statusOf, player) && TryReadyNote(Path.Combine(folder, note), statusOf, player);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or EntryPointNotFoundException
                                              or DllNotFoundException)
        {
            return Refuse($"The cache folder can't be readied, and no note is kept: {exception.Message}");
        }
    }

    private static bool TryReadyFolder(string folder, Func<string, PathStatus> statusOf, uint? player)
    {
        // Whoever could change a folder above could move this one aside, and put theirs in its place, while the game runs.
        string? OpeningAbove() => FolderChain.FindOpening(Path.GetDirectoryName(folder)!, statusOf, player) is { } opening
            ? $"{opening}: no note is kept in {folder}."
            : null;

        if (OpeningAbove() is { } opening)
            return Refuse(opening);

        var place = statusOf(folder);
        if (place.Kind == PathKind.Missing)
        {
            // Only the player may look in it, so nobody else can put a link in it either.
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

            // Looked at again all the way: someone else may have been quicker at any name that was missing on it.
            if (OpeningAbove() is { } madeOpening)
                return Refuse(madeOpening);
            place = statusOf(folder);
        }

        if (place.Kind != PathKind.Folder)
            return Refuse($"{folder} is not a folder but {Describe(place, player)}: no note is kept.");
        if (!place.IsPlayers(player))
            return Refuse($"{folder} belongs to another user (uid {place.Owner}): no note is kept.");

        // Only its owner may write in it, who could otherwise find a link in place of the note.
        if (!OperatingSystem.IsWindows() && place.LetsOthersWrite())
        {
            File.SetUnixFileMode(folder, place.ClosedToOthers());
            Warn($"{folder} was open to others, and only the player may write in it now.");
        }

        return true;
    }

    private static bool TryReadyNote(string note, Func<string, PathStatus> statusOf, uint? player)
    {
        var place = statusOf(note);
        if (place.Kind == PathKind.Missing
            || place is { Kind: PathKind.File, Names: 1, Size: <= LargestNote } && place.IsPlayers(player))
            return true;
        if (place.Kind == PathKind.Folder)
            return Refuse($"A folder stands in the place of {note}: no note is kept.");

        // What the runtime would write through or choke on goes, and what another could rewrite between two launches; the
        // note is written afresh at the end.
        File.Delete(note);
        Warn($"{note} was {Describe(place, player)}, and is removed.");
        return true;
    }

    private static string Describe(PathStatus place, uint? player) => place switch
    {
        { Kind: PathKind.Link } => "a link",
        { Kind: PathKind.Other } => "no ordinary file",
        { Kind: PathKind.File } when !place.IsPlayers(player) => $"another user's (uid {place.Owner})",
        { Kind: PathKind.File, Names: > 1 } => "a file with another name elsewhere",
        { Kind: PathKind.File } => $"{place.Size} bytes long",
        _ => "missing",
    };

    private static bool Refuse(string reason)
    {
        Warn(reason);
        return false;
    }

    // Written straight out: the log has no listeners yet this early.
    private static void Warn(string message) => Console.WriteLine(new LogEntry(LogLevel.Warning, $"[Launch note]: {message}"));
}
