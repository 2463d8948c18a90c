/*
 * Starts the built game as a process of its own and judges it by its output, its complaints, its
 * exit code and the files it leaves. The refusal tests arrange a fault, launch, and end in
 * AssertRefuses; the others usually wait for GameLoading.COMPLETED_LOG before they act, so that
 * start-up is over. Tests that damage the game's own files work on the install that CopyOfTheGame
 * builds, never on the build output. The later tests concern the launch note, a file in the cache
 * folder that the game writes as it ends, and what may stand in its place or above it.
 */
using System.Runtime.Versioning;
using Tavrin.Desktop.Windowing;
using Tavrin.Framework.Saving;
using Tavrin.Framework.Startup;
using Tavrin.Playtest.Chaos;

namespace Tavrin.Desktop.Tests.RealWindow;

/// <summary>How the real executable starts, refuses to start, and ends.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row of a theory, so no two cases share this folder.
    /// Games and desktops are disposed as the test method returns, before Dispose deletes the
    /// folder under them.
    /// </summary>
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("brindlefox-launch-");

    /// <summary>
    /// Only a path: no test creates the folder, so the game has to do it.
    /// </summary>
    private string DataFolder => Path.Combine(scratch.FullName, "data");

    /// <summary>
    /// Used just by the tests that hand it on; a desktop made without a cache folder has a
    /// temporary one instead.
    /// </summary>
    private string CacheHome => Path.Combine(scratch.FullName, "cache");

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData(":9999")]
    public void Without_a_display_the_game_says_so_and_fails(string? display)
    {
        // Started without a VirtualDesktop, which would pass on its own display. The rows give no
        // display at all, or the name of one where no server is expected.
        string program = Path.Combine(AppContext.BaseDirectory, "Brindlefox.dll");
        using var game = new ChildProcess("dotnet", [program, "--data-dir", DataFolder], display, CacheHome);

        AssertRefuses(game, "There is no display");
    }

    /// <summary>
    /// The rows run from no file, through unfinished JSON and half a surrogate pair, to values that
    /// parse but don't suit their member. Only the last kind can be blamed on a member, so only
    /// there does the cause go on to its path, such as backend.baseUrl.
    /// </summary>
    [Theory]
    [InlineData(null, "mine.json: the file is missing")]
    [InlineData("""{ "devPanel": """, "mine.json: ")]
    [InlineData("""{ "remoteSections": "\ud800" }""", "mine.json: ")]
    [InlineData("""{ "backend": { "baseUrl": "nowhere" } }""", "mine.json: backend.baseUrl: ")]
    [InlineData("""{ "pingAddress1": 4 }""", "mine.json: pingAddress1: ")]
    public void A_faulty_settings_file_is_named_even_when_its_member_is_first_read_behind_the_loading_screen(
        string? text, string cause)
    {
        string file = Path.Combine(scratch.FullName, "mine.json");
        Replace(file, text);
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGame("--data-dir", DataFolder, "--settings", file);

        AssertRefuses(game, cause);
    }

    /// <summary>
    /// Null removes the file and any other text replaces it. The file's path below the content
    /// folder is also the cause looked for in the refusal, and level 2's file is refused at launch
    /// although nobody has asked to play that level.
    /// </summary>
    [Theory]
    [InlineData("settings.json", null)]
    [InlineData("lives.json", "{")]
    [InlineData("levels/002.json", "[]")]
    [InlineData("audio/music.wav", "noise")]
    [InlineData("art/inline.json", null)]
    [InlineData("art/logo/logo.svg", "scribble")]
    [InlineData("shaders/quad.frag", "nonsense")]
    public void A_missing_or_damaged_content_file_is_named(string file, string? text)
    {
        string install = CopyOfTheGame();
        // In the copy this file is a link, so deleting it leaves the built file alone.
        Replace(Path.Combine(install, "content", file), text);
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGameFrom(install, "--data-dir", DataFolder);

        AssertRefuses(game, file);
    }

    /// <summary>A file of the game's own, fonts too, and what is put in its place.</summary>
    public static TheoryData<string, StandIn> GamesOwnFiles => new()
    {
        { "fonts/OpenSans-Bold.ttf", StandIn.Pipe },
        { "fonts/OpenSans-Bold.ttf", StandIn.Device },
        { "fonts/OpenSans-ExtraBold.ttf", StandIn.Huge },
        { "content/settings.json", StandIn.Huge },
        { "content/art/logo/logo.svg", StandIn.Folder },
        { "content/shaders/world.frag", StandIn.Pipe },
    };

    [Theory]
    [MemberData(nameof(GamesOwnFiles))]
    [UnsupportedOSPlatform("windows")]
    public void Whatever_stands_in_the_place_of_a_file_of_the_games_own_is_named_at_once(string file, StandIn standIn)
    {
        // Paths in these rows start at the install folder and not at its content folder, since the
        // fonts lie beside the content.
        string install = CopyOfTheGame();
        standIn.Put(Path.Combine(install, file));
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGameFrom(install, "--data-dir", DataFolder);

        // Nobody writes to the pipe, so a game that simply opened it to read would wait without
        // end instead of refusing.
        AssertRefuses(game, file);
    }

    /// <summary>
    /// A pipe is missing from these rows because settings may come through one, as the next test
    /// shows. The endless device is refused for its size and not for its kind.
    /// </summary>
    [Theory]
    [InlineData(StandIn.Device, "mine.json: it is larger than")]
    [InlineData(StandIn.Huge, "mine.json: it is larger than")]
    [InlineData(StandIn.Folder, "mine.json: it is not an ordinary file")]
    [UnsupportedOSPlatform("windows")]
    public void Settings_without_end_are_refused(StandIn standIn, string cause)
    {
        string file = Path.Combine(scratch.FullName, "mine.json");
        standIn.Put(file);
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGame("--data-dir", DataFolder, "--settings", file);

        AssertRefuses(game, cause);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Settings_that_the_player_pipes_in_are_read()
    {
        string pipe = Path.Combine(scratch.FullName, "mine.json");
        // The pipe has to be there before the launch, or the game would find no settings file at
        // all.
        StandIn.Pipe.Put(pipe);
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGame("--data-dir", DataFolder, "--settings", pipe);

        // The write waits until the game reads, and only a game that has read the settings can find fault with them.
        var feeding = Task.Run(() => File.WriteAllText(pipe, """{ "backend": { "baseUrl": "nowhere" } }"""));
        AssertRefuses(game, "mine.json: backend.baseUrl: ");
        // Awaiting the write brings out any exception it met. Had the game never opened the pipe,
        // the write would still be blocked, and the limit turns that into a failure.
        await feeding.WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void A_second_copy_is_refused_while_the_first_plays_on_without_a_sound_card()
    {
        using var desktop = new VirtualDesktop();
        using var first = desktop.LaunchGame("--data-dir", DataFolder);
        // This line shows that the first copy is well into its start-up before the second is
        // launched on the same data folder.
        first.WaitForLine(line => line.Contains("No audio device"));

        using var second = desktop.LaunchGame("--data-dir", DataFolder);
        AssertRefuses(second, "already running");

        // The refused copy must not have disturbed the first, which still has to finish loading
        // and end without an error.
        first.WaitForLine(line => line == GameLoading.COMPLETED_LOG);
        first.Terminate();
        Assert.DoesNotContain(first.Output, line => line.StartsWith("ERROR") || line.StartsWith("EXCEPTION"));
    }

    [Fact]
    public void Asked_to_end_the_game_writes_what_no_autosave_has()
    {
        string install = CopyOfTheGame();
        // The setting belongs to the game's own content, so it is changed in a copy of the
        // install.
        Replace(Path.Combine(install, "content", "saving.json"), """{ "autoSaveDelay": 0 }""");
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGameFrom(install, "--data-dir", DataFolder);
        game.WaitForLine(line => line == GameLoading.COMPLETED_LOG);

        // Start-up leaves unsaved changes behind.
        string save = Path.Combine(DataFolder, SaveController.SAVE_FILE_NAME);
        // With the earlier save gone, whatever lies here at the end was written after this point.
        File.Delete(save);

        game.Terminate();

        // A save that was never written fails here too, as ReadAllBytes throws for a missing file.
        Assert.NotEmpty(Framework.Saving.Format.SaveFileReader.FromBytes(File.ReadAllBytes(save)).SaveObjects);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [UnsupportedOSPlatform("windows")]
    public void A_launch_ended_in_good_order_leaves_the_next_one_a_note_in_the_cache_folder_when_there_is_one(bool canBeMade)
    {
        // When the folder can be made, nothing is prepared: the cache folder doesn't exist yet
        // when the desktop is given its path.
        if (!canBeMade)
            File.WriteAllText(CacheHome, "A file stands where the folder would go.");
        using (var desktop = new VirtualDesktop(CacheHome))
        using (var game = desktop.LaunchGame("--data-dir", DataFolder))
        {
            game.WaitForLine(line => line == GameLoading.COMPLETED_LOG);
            game.Terminate();
        }

        // Looked up after both blocks have closed, because the note is complete only once the game
        // has ended.
        var note = new FileInfo(Path.Combine(CacheHome, "Brindlefox", "launch.jitprofile"));
        Assert.Equal(canBeMade, note is { Exists: true, Length: > 0 });

        // Nobody else may look in it, nor put anything there.
        if (canBeMade)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(note.DirectoryName!));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--version")]
    [UnsupportedOSPlatform("windows")]
    public void Asking_the_game_what_it_is_leaves_the_launch_note_to_the_next_launch(string question)
    {
        var folder = Directory.CreateDirectory(Path.Combine(CacheHome, "Brindlefox"));
        // The same owner-only mode that the game gives the folder, so that its permissions are no
        // reason to reject the note.
        File.SetUnixFileMode(folder.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string note = Path.Combine(folder.FullName, "launch.jitprofile");
        File.WriteAllText(note, "What the last launch compiled.");

        // The question is the only argument, and the game must end by itself after answering, so
        // nothing terminates it.
        using (var desktop = new VirtualDesktop(CacheHome))
        using (var game = desktop.LaunchGame(question))
            game.Finish();

        // The planted text would be gone if the game had written a note of its own or removed this
        // one.
        Assert.Equal("What the last launch compiled.", File.ReadAllText(note));
    }

    /// <summary>
    /// The numbers are seconds counted from the moment the window exists, even if still hidden;
    /// null means to close it once loading is complete.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.2)]
    [InlineData(0.5)]
    [InlineData(null)]
    public void Closing_the_window_at_any_moment_of_the_launch_ends_the_game_in_good_order(double? secondsAfterItIsThere)
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGame("--data-dir", DataFolder);
        if (secondsAfterItIsThere is { } seconds)
        {
            // While the window opens and start-up takes its first steps, which is when a close was lost.
            desktop.WaitForTheWindow(game);
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        }
        else
        {
            game.WaitForLine(line => line == GameLoading.COMPLETED_LOG);
        }

        desktop.CloseTheWindow();

        // Finish and not Terminate: the close request alone has to bring the process to its end.
        game.Finish();
        Assert.DoesNotContain(game.Output, line => line.StartsWith("ERROR") || line.StartsWith("EXCEPTION"));
    }

    /// <summary>
    /// The spaces in the second row keep it from being taken as a size, so the window is fitted to
    /// the virtual screen of 1280 by 800. Its 704 rows are 88% of 800, and 396 = 704 × 9 / 16 keeps
    /// the shape of 360 by 640.
    /// </summary>
    [Theory]
    [InlineData("360x640", 360, 640)]
    [InlineData("360 x 640", 396, 704)]
    public void A_launch_timed_in_a_window_of_a_named_size_opens_in_it_and_otherwise_in_one_fitted_to_the_screen(
        string named, int width, int height)
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.LaunchGameWith(new Dictionary<string, string> { [WindowOptions.SizeVariable] = named },
            "--data-dir", DataFolder);
        game.WaitForLine(line => line == GameLoading.COMPLETED_LOG);

        var (_, shownWidth, shownHeight) = desktop.FindTheWindow();
        Assert.Equal((width, height), (shownWidth, shownHeight));
        game.Terminate();
    }

    /// <summary>What another user, or a mishap, may leave where the launch note goes.</summary>
    public static TheoryData<string> HostilePlaces => ["link", "dangling link", "hard link", "pipe", "huge file",
        "folder open to all", "linked folder"];

    /// <summary>
    /// The last row needs chown, which only root may use to give a folder away, so it is skipped
    /// for anyone else.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostilePlaces))]
    [InlineDataAsRoot("folder of another user")]
    [UnsupportedOSPlatform("windows")]
    public void Whatever_stands_in_the_place_of_the_launch_note_is_left_whole_and_the_launch_goes_on(string hostile)
    {
        string folder = Path.Combine(CacheHome, "Brindlefox");
        string note = Path.Combine(folder, "launch.jitprofile");
        string keepsake = Path.Combine(scratch.FullName, "keepsake");
        string nowhere = Path.Combine(scratch.FullName, "nowhere");
        string elsewhere = Path.Combine(scratch.FullName, "elsewhere");
        File.WriteAllText(keepsake, "The player's own.");
        // For "linked folder" the real folder is made elsewhere, which leaves the game's path free
        // for the link created below.
        Directory.CreateDirectory(hostile == "linked folder" ? elsewhere : folder);
        // Needed for "linked folder", where the line above made nothing below the cache folder;
        // otherwise it already exists and this does nothing.
        Directory.CreateDirectory(CacheHome);
        switch (hostile)
        {
            case "link":
                File.CreateSymbolicLink(note, keepsake);
                break;
            case "dangling link":
                // Writing through this link would create the target, which is why its absence is
                // checked at the end.
                File.CreateSymbolicLink(note, nowhere);
                break;
            case "hard link":
                // Note and keepsake become two names of one file, so writing into the note in
                // place would change the keepsake as well.
                Run("ln", keepsake, note);
                break;
            case "pipe":
                Run("mkfifo", note);
                break;
            case "huge file":
                // Setting the length makes a file of 1 GiB without writing that much data. The
                // check at the end asks for less than this, so the old file can't pass for a new
                // note.
                using (var huge = File.Create(note))
                    huge.SetLength(1L << 30);
                break;
            case "folder of another user":
                // Open to all, as a folder made first by someone else in a shared cache may well be.
                Run("chmod", "777", folder);
                Run("chown", "12345", folder);
                break;
            case "folder open to all":
                Run("chmod", "777", folder);
                break;
            case "linked folder":
                Directory.CreateSymbolicLink(folder, elsewhere);
                break;
        }

        using (var desktop = new VirtualDesktop(CacheHome))
        using (var game = desktop.LaunchGame("--data-dir", DataFolder))
        {
            game.WaitForLine(line => line == GameLoading.COMPLETED_LOG);
            game.Terminate();
            // The launch goes on in every case, but never silently.
            Assert.Contains(game.Output, line => line.StartsWith("WARNING: [Launch note]: "));
        }

        Assert.Equal("The player's own.", File.ReadAllText(keepsake));
        Assert.False(Path.Exists(nowhere));
        // In these two cases the folder itself is rejected, so no note may appear in it, and for
        // the link that means in the folder it leads to. In the others the note must be an
        // ordinary file with something in it: a link fails by its LinkTarget and a pipe by its
        // length of 0.
        if (hostile is "folder of another user" or "linked folder")
            Assert.False(Path.Exists(Path.Combine(hostile == "linked folder" ? elsewhere : folder, "launch.jitprofile")));
        else
            Assert.True(new FileInfo(note) is { LinkTarget: null, Length: > 0 and < 1L << 30 }, "The note is written afresh.");
        // Of mode 777 the write bits for group and others, 022, must be gone; what they may still
        // read isn't checked here.
        if (hostile == "folder open to all")
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(folder) & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
    }

    /// <summary>The folders above the cache folder, and whether the note may be kept below them.</summary>
    public static TheoryData<string, bool> FoldersAbove => new()
    {
        { "open to all", false },
        { "open to its group", false },
        { "open to all but sticky", true },
        { "a link to a folder open to all", false },
        { "a link in a folder open to all", false },
        { "a link in a safe folder to another", true },
    };

    /// <summary>
    /// Each case names one folder or link on the way to the cache folder. A sticky folder is
    /// acceptable although all may write to it, since there only an entry's owner, the folder's
    /// owner or root can rename or remove it. That is no help when the entry is another user's
    /// link.
    /// </summary>
    [Theory]
    [MemberData(nameof(FoldersAbove))]
    [InlineDataAsRoot("another user's", false)]
    [InlineDataAsRoot("a link of another user's in a sticky folder open to all", false)]
    [UnsupportedOSPlatform("windows")]
    public void The_note_is_kept_only_below_folders_that_nobody_else_can_change(string above, bool isKept)
    {
        // Someone else could move the game's folder aside while it runs, and put in its place one whose note is a link to
        // the player's save, which the game would then write over as it ends.
        string shared = Directory.CreateDirectory(Path.Combine(scratch.FullName, "shared")).FullName;
        Directory.CreateDirectory(Path.Combine(scratch.FullName, "safe"));
        bool isLinkShared = above is "a link in a folder open to all" or "a link of another user's in a sticky folder open to all";
        // The link is created in every case but used only in those whose name starts with "a
        // link". Where it lies decides who can swap it, and where it leads decides who can change
        // what is behind it.
        string link = Path.Combine(isLinkShared ? shared : scratch.FullName, "link");
        string mode = above switch
        {
            "open to its group" => "775",
            "another user's" => "755",
            "open to all but sticky" or "a link of another user's in a sticky folder open to all" => "1777",
            _ => "777",
        };
        // Set by chmod after creation, because the process's umask could take write bits away from
        // a mode given when the folder is made.
        Run("chmod", mode, shared);
        if (above == "another user's")
            Run("chown", "12345", shared);
        // Relative, as links made by hand often are: they lead on from the folder that holds them.
        Directory.CreateSymbolicLink(link, above switch
        {
            "a link to a folder open to all" => "shared",
            _ when isLinkShared => "../safe",
            _ => "safe",
        });
        // Its owner may put another in its place, which leads where they like, while the game runs.
        if (above == "a link of another user's in a sticky folder open to all")
            Run("chown", "-h", "12345", link);
        // Made through the link where there is one. For "a link in a safe folder to another" this
        // is safe/cache, so the open mode of the shared folder has no part in it and the note is
        // kept.
        string cacheHome = Directory.CreateDirectory(Path.Combine(above.StartsWith("a link") ? link : shared, "cache")).FullName;

        using (var desktop = new VirtualDesktop(cacheHome))
        using (var game = desktop.LaunchGame("--data-dir", DataFolder))
        {
            game.WaitForLine(line => line == GameLoading.COMPLETED_LOG);
            game.Terminate();
            // The warning and the note exclude each other: one must appear exactly when the other
            // doesn't.
            Assert.Equal(!isKept, game.Output.Any(line => line.StartsWith("WARNING: [Launch note]: ")));
        }

        Assert.Equal(isKept, File.Exists(Path.Combine(cacheHome, "Brindlefox", "launch.jitprofile")));
    }

    /// <summary>
    /// A refusal means exit code 1 and a complaint with the fixed opening that holds the cause
    /// somewhere in it. Finish comes first, so that the complaints are read from a game that has
    /// ended.
    /// </summary>
    private static void AssertRefuses(ChildProcess game, string cause)
    {
        game.Finish(exitCode: 1);
        Assert.StartsWith("Brindlefox can't start.", game.Complaints);
        Assert.Contains(cause, game.Complaints);
    }

    /// <summary>
    /// Waits for the tool to end, so that its link, pipe, mode or owner is in place before the next
    /// step.
    /// </summary>
    private static void Run(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments);
        tool.Finish();
    }

    /// <summary>No text stands for a missing file.</summary>
    private static void Replace(string file, string? text)
    {
        // Deleting first matters in a copied install: writing straight to the path would follow
        // the link and overwrite the built file that other tests use. A file that isn't there is
        // no error.
        File.Delete(file);
        if (text != null)
            File.WriteAllText(file, text);
    }

    /// <summary>Links to the built files, but a real copy of the program: it looks for its content beside itself.</summary>
    private string CopyOfTheGame()
    {
        // The path is the same at each call, so a test can make only one copy: File.Copy throws if
        // the program is already there.
        string install = Path.Combine(scratch.FullName, "game");
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders, so content/levels/002.json of the build lands at
            // game/content/levels/002.json.
            var copy = new FileInfo(Path.Combine(install, Path.GetRelativePath(AppContext.BaseDirectory, file)));
            copy.Directory?.Create();
            if (copy.Name == "Brindlefox.dll")
                File.Copy(file, copy.FullName);
            else
                copy.CreateAsSymbolicLink(file);
        }
        return install;
    }
}
