/*
 * Puts different things where a game file is expected, such as links, pipes, devices and folders,
 * and checks whether OrdinaryFile and SafeFile use or refuse them. Make clears the place and sets
 * up the wanted thing, then FaultOf runs the file access on another thread under a time limit and
 * turns a refusal into its fault. A second file, "elsewhere", serves as the target of links and
 * shows whether a write went through one.
 */
using System.Diagnostics;

namespace Tavrin.Engine.Tests.Storage;

/// <summary>The one way the game opens its own files, against whatever may stand in a file's place.</summary>
public sealed class OrdinaryFileTests : IDisposable
{
    /// <summary>
    /// Text has 17 characters, one more than the bound; its first 16 just fit.
    /// </summary>
    private const long Bound = 16;
    private const string Text = "fits in the bound";

    // An open or a read that waits on a pipe would hold up the whole run.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlefox-files-");

    private string PathOfFile => Path.Combine(folder.FullName, "file");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>What stands at the file's place, and what a read and an append make of it: null when they succeed.</summary>
    public static TheoryData<string, FileFault?, FileFault?> Places => new()
    {
        { "ordinary file", null, null },
        { "link to an ordinary file", null, null },
        { "nothing", FileFault.Missing, null },
        { "dangling link", FileFault.Missing, FileFault.NotOrdinary },
        { "pipe", FileFault.NotOrdinary, FileFault.NotOrdinary },
        { "device", FileFault.NotOrdinary, FileFault.NotOrdinary },
        { "folder", FileFault.NotOrdinary, FileFault.NotOrdinary },
        { "file over the bound", FileFault.TooLarge, null },
    };

    /// <summary>
    /// The bound holds for reading only: a file over it can still be appended to. An append creates
    /// a missing file but doesn't go through a dangling link to create its target.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Only_an_ordinary_file_within_its_bound_is_read_or_written_and_nothing_waits(
        string place, FileFault? readFault, FileFault? appendFault)
    {
        Make(place);
        Assert.Equal(readFault, FaultOf(() => Assert.Equal("fits", OrdinaryFile.ReadText(PathOfFile, Bound)[..4])));

        // Set up afresh, so that the append doesn't depend on what the read left behind.
        Make(place);
        long length = 0;
        Assert.Equal(appendFault, FaultOf(() => length = OrdinaryFile.Append(PathOfFile, "\nmore")));
        if (appendFault == null)
        {
            string written = File.ReadAllText(PathOfFile);
            // Append returns the file's new length. It can be compared with a count of characters
            // because the text is ASCII, one byte each.
            Assert.Equal((length, "\nmore"), (written.Length, written[^5..]));
        }
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_pipe_that_the_player_names_is_read_as_far_as_the_bound()
    {
        Make("pipe");
        // Opening a pipe for writing waits for a reader, so the writer needs a thread of its own.
        var writing = Task.Run(() => File.WriteAllText(PathOfFile, Text[..(int)Bound]));
        Assert.Null(FaultOf(() => Assert.Equal(Text[..(int)Bound], OrdinaryFile.ReadText(PathOfFile, Bound, orStream: true))));
        await writing.WaitAsync(Patience);

        Make("device");
        // With orStream a device is read like a pipe, but this one never ends, so the bound has to
        // stop it.
        Assert.Equal(FileFault.TooLarge, FaultOf(() => OrdinaryFile.Read(PathOfFile, Bound, orStream: true)));
        Make("folder");
        Assert.Equal(FileFault.NotOrdinary, FaultOf(() => OrdinaryFile.Read(PathOfFile, Bound, orStream: true)));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to an ordinary file")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_write_renamed_into_place_neither_waits_on_nor_goes_through_what_stands_in_its_drafts_place(string place)
    {
        // The draft's name is the file's own with .tmp added; the obstacle goes there and not in
        // the file's place.
        Make(place, PathOfFile + ".tmp");
        string elsewhere = Path.Combine(folder.FullName, "elsewhere");
        string before = File.ReadAllText(elsewhere);

        await Task.Run(() => SafeFile.Write(PathOfFile, "written"u8)).WaitAsync(Patience);

        // Had the write followed the link, "elsewhere" would now hold the new text.
        Assert.Equal(("written", before), (File.ReadAllText(PathOfFile), File.ReadAllText(elsewhere)));
    }

    /// <summary>
    /// Returns null on success. Wait wraps a failure in an AggregateException, and only a refusal
    /// is caught; a failed assertion in the action or a timeout passes through and fails the test.
    /// </summary>
    private static FileFault? FaultOf(Action use)
    {
        // On another thread, because a blocked open can't be interrupted, only left behind.
        var use_ = Task.Run(use);
        try
        {
            Assert.True(use_.Wait(Patience), "The file kept the game waiting.");
            return null;
        }
        catch (AggregateException failure) when (failure.InnerException is FileRefusedException refusal)
        {
            Assert.StartsWith(refusal.Fault == FileFault.Missing ? "the file is missing" : "it is ", refusal.Message);
            return refusal.Fault;
        }
    }

    private void Make(string place) => Make(place, PathOfFile);

    private void Make(string place, string path)
    {
        // File.Delete can't remove a folder, so that goes first. File.Delete accepts a missing
        // file and removes a link itself, not its target.
        if (Directory.Exists(path) && !File.Exists(path))
            Directory.Delete(path);
        File.Delete(path);
        string elsewhere = Path.Combine(folder.FullName, "elsewhere");
        // Rewritten each time, as an earlier case may have shortened it.
        File.WriteAllText(elsewhere, Text);
        switch (place)
        {
            case "ordinary file":
                File.WriteAllText(path, Text[..(int)Bound]);
                break;
            case "link to an ordinary file":
                // Cut to the bound, so that the link is judged and not its target's size.
                File.WriteAllText(elsewhere, Text[..(int)Bound]);
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(folder.FullName, "nowhere"));
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "device":
                // Gives zero bytes without end.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "file over the bound":
                File.WriteAllText(path, Text);
                break;
        }
    }
}
