/*
 * Checks that preferences survive a restart, a damaged file and a failed write, that records map
 * to and from JSON by field, and that the data folder is closed to other users. xUnit makes a new
 * instance for each test, so each works in its own temporary folder. Launch starts a host on that
 * folder, and disposing it before launching again plays the restart.
 */
using System.Text.Json;

namespace Tavrin.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string PreferencesPath => Path.Combine(folder.FullName, Preferences.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Damaged_preferences_are_kept_aside_and_new_ones_survive_a_restart()
    {
        // The text breaks off after the colon, so it can't be parsed. The first launch therefore
        // counts from 0, and 0 + 3 = 3 is what the second one must read.
        File.WriteAllText(PreferencesPath, """{"streak":""");
        using (Launch())
            Preferences.SetInt("streak", Preferences.GetInt("streak") + 3);

        using (Launch())
            Assert.Equal((3, ""), (Preferences.GetInt("streak"), Preferences.GetString("streak")));
        Assert.Equal("""{"streak":""", File.ReadAllText(PreferencesPath + ".damaged"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_preferences_and_is_tried_again()
    {
        using var host = Launch();
        Preferences.SetString("name", "old");
        host.RunFrames();
        // A directory that has the temporary file's name makes the write fail while the old file
        // stays readable.
        var obstacle = Directory.CreateDirectory(PreferencesPath + ".tmp");

        Preferences.SetString("name", "new");
        host.RunSeconds(1);
        Assert.Contains("old", File.ReadAllText(PreferencesPath));
        Assert.Single(host.Errors);

        obstacle.Delete();
        host.RunSeconds(5);
        Assert.Contains("new", File.ReadAllText(PreferencesPath));
    }

    [Fact]
    public void A_record_is_read_by_its_fields_and_keeps_its_defaults_for_what_the_text_lacks()
    {
        var record = RecordJson.FromJson<Record>("""{"size":{"x":3,"y":4},"name":null,"hidden":2,"unknown":1}""");

        Assert.Equal("""{"size":{"x":3,"y":4},"name":"default","hidden":2}""", RecordJson.ToJson(record));
        Assert.Throws<JsonException>(() => RecordJson.FromJson<Record>("""{"size":7}"""));
    }

    [Fact]
    public void Only_the_player_may_look_into_the_data_folder()
    {
        if (OperatingSystem.IsWindows())
            return;

        // These bits are rwxrwxr-x; launching must narrow them to rwx------.
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0b111_111_101);
        using (Launch())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, folder.UnixFileMode);
    }

    private HeadlessHost Launch() => new(new HostOptions { DataFolder = folder.FullName });

    private sealed class Record
    {
        public Vector2Int size = Vector2Int.One;
        public string name = "default";
        [Stored] private int hidden = 1;

        public int Hidden => hidden;
    }
}
