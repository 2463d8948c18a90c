using System.Runtime.Versioning;
using Tavrin.Desktop.Caching;

namespace Tavrin.Desktop.Tests.Caching;

/// <summary>
/// Where the launch note may be kept on a machine shared with other users. The folders and links are real; who owns
/// them is made up, for a test can't hand anything to another user unless it runs as root.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class LaunchNotePlaceTests : IDisposable
{
    private const string Note = "launch.jitprofile";

    private static readonly uint Stranger = PathStatus.CurrentUser!.Value + 4242;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("brindlefox-note-place-");
    private readonly Dictionary<string, uint> owners = [];
    private readonly StringWriter log = new();
    private readonly TextWriter console = Console.Out;
    private (string Path, Action Act)? quicker;

    public LaunchNotePlaceTests() => Console.SetOut(log);

    public void Dispose()
    {
        Console.SetOut(console);
        scratch.Delete(recursive: true);
    }

    /// <summary>How a link stands on the way to the cache folder, and whether the note may be kept beyond it.</summary>
    public static TheoryData<string, bool> LinksOnTheWay => new()
    {
        { "the player's, in a sticky folder open to all", true },
        { "root's, in a sticky folder open to all", true },
        { "another user's, in a sticky folder open to all", false },
        { "another user's, in a sticky folder open to its group", false },
        { "another user's, in a folder that only the player may write in", true },
        { "the player's, leading to another user's in a sticky folder open to all", false },
    };

    [Theory]
    [MemberData(nameof(LinksOnTheWay))]
    public void A_link_on_the_way_counts_only_where_its_owner_could_not_point_it_elsewhere_later(string link, bool isKept)
    {
        // Its owner may remove it and put another in its place, in a folder that lets them write in it, while the game
        // runs: the note would then be written through their folder onto whatever they chose.
        string shared = Folder("shared", link.Contains("its group") ? "1775" : link.Contains("only the player") ? "755" : "1777");
        Folder("safe", "700");
        string first = Link(Path.Combine(shared, "link"), link.Contains("leading to") ? "second" : "../safe");
        if (link.Contains("leading to"))
            owners[Link(Path.Combine(shared, "second"), "../safe")] = Stranger;
        else if (link.StartsWith("another"))
            owners[first] = Stranger;
        else if (link.StartsWith("root"))
            owners[first] = Ownership.Root;
        string folder = Path.Combine(first, "cache", "Brindlefox");

        Assert.Equal(isKept, LaunchNotePlace.TryReady(folder, Note, StatusOf));

        Assert.Equal(isKept, !log.ToString().Contains($"is a link of another user's (uid {Stranger})"));
    }

    [Theory]
    [InlineData("nobody", true)]
    [InlineData("a link of theirs", false)]
    [InlineData("a folder of theirs", false)]
    public void Folders_made_for_the_note_under_a_shared_folder_are_looked_at_again_all_the_way(string first, bool isKept)
    {
        // Between the look at the way and the making of what is missing on it, someone else may make a missing name first.
        string shared = Folder("shared", "1777");
        string elsewhere = Folder("elsewhere", "700");
        string made = Path.Combine(shared, "made");
        string folder = Path.Combine(made, "cache", "Brindlefox");
        quicker = first switch
        {
            "a link of theirs" => (folder, () => owners[Link(made, elsewhere)] = Stranger),
            "a folder of theirs" => (folder, () => owners[Directory.CreateDirectory(made).FullName] = Stranger),
            _ => null,
        };

        Assert.Equal(isKept, LaunchNotePlace.TryReady(folder, Note, StatusOf));

        Assert.True(Directory.Exists(folder), "The folders are made in either case.");
        Assert.Equal(isKept, !log.ToString().Contains("no note is kept"));
    }

    [Fact]
    public void A_note_of_another_users_in_the_players_folder_is_removed_and_written_afresh()
    {
        // Left there while the folder was open to all: its owner could rewrite it, or read it, at any time.
        string folder = Folder("Brindlefox", "700");
        string note = Path.Combine(folder, Note);
        File.WriteAllText(note, "Theirs.");
        owners[note] = Stranger;

        Assert.True(LaunchNotePlace.TryReady(folder, Note, StatusOf));

        Assert.False(File.Exists(note));
        Assert.Contains($"{note} was another user's (uid {Stranger}), and is removed.", log.ToString());
    }

    [Fact]
    public void Where_the_system_cannot_say_who_owns_what_no_note_is_kept_and_no_folder_is_made_for_one()
    {
        // As on macOS, where the answers carry no owners or modes, and nobody has a user id that the game can read, the
        // player included: everyone looks the same.
        string folder = Path.Combine(Folder("home", "700"), "cache", "Brindlefox");

        Assert.False(
            LaunchNotePlace.TryReady(folder, Note, path => StatusOf(path) with { Owner = null, Mode = 0 }, player: null));

        Assert.False(Directory.Exists(Path.GetDirectoryName(folder)));
        Assert.Contains("can't be read on this system", log.ToString());
    }

    // What the system says, but for the owners that this test hands to others.
    private PathStatus StatusOf(string path)
    {
        if (quicker is { } race && race.Path == path)
        {
            quicker = null;
            race.Act();
        }

        var status = PathStatus.Of(path);
        return owners.TryGetValue(path, out uint owner) ? status with { Owner = owner } : status;
    }

    private string Folder(string name, string mode)
    {
        string folder = Directory.CreateDirectory(Path.Combine(scratch.FullName, name)).FullName;
        File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32(mode, 8));
        return folder;
    }

    private static string Link(string path, string target) => Directory.CreateSymbolicLink(path, target).FullName;
}
