using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrin.LocalServices.Tests;

/// <summary>
/// The services open their port first and build the web server beside the rest of their set-up. When that set-up fails,
/// the game refuses to start, and the port must not stay open behind it, whether the server was ever served or not.
/// </summary>
public sealed class SetUpTests : IDisposable
{
    private const string Overrides = "the player's settings";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlefox-setup-");

    // A file, what in it is replaced and with what, and what the refusal names.
    public static TheoryData<string, string, string, string> Faults => new()
    {
        // Read before the server is made: it is built, and never served.
        { "economy.json", @"""startingCoins"":\s*\d+", @"""startingCoins"": -5", "startingCoins" },
        { "economy.json", @"""streakGoal"":\s*\d+", @"""streakGoal"": 11", "streakGoal" },
        { "sample_walls.json", @"\A[\s\S]*", "{ offers", "sample_walls.json" },

        // Read once the server is made and serving.
        { Overrides, "", """{ "backend": { "baseUrl": "http://rewards.example/v1" } }""", "backend.baseUrl" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_set_up_that_fails_leaves_no_port_listening(string file, string pattern, string text, string named)
    {
        var before = ListeningPorts();
        string content = CopyOfTheContent();
        if (file != Overrides)
        {
            string path = Path.Combine(content, file);
            File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), pattern, text));
        }

        var options = new HostOptions
        {
            ContentFolder = content,
            DataFolder = Path.Combine(folder.FullName, "data"),
            SettingsJson = file == Overrides ? text : null,
        };
        using (new HeadlessHost(options))
            Assert.Contains(named, Assert.ThrowsAny<StartupException>(() => new LocalPlatform()).Message);

        Assert.Empty(ListeningPorts().Except(before));
    }

    [Fact]
    public void The_ports_of_working_services_are_seen_by_this_check_and_closed_with_them()
    {
        var before = ListeningPorts();
        using (new HeadlessHost(new HostOptions { DataFolder = folder.FullName }))
        {
            using var services = new LocalPlatform();
            int port = new Uri(services.Server.Address).Port;
            Assert.Contains(port, ListeningPorts().Except(before));
        }

        Assert.Empty(ListeningPorts().Except(before));
    }

    public void Dispose() => folder.Delete(recursive: true);

    private string CopyOfTheContent()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        string copy = Path.Combine(folder.FullName, "content");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    /// <summary>The TCP ports that this process listens on, from the system's own tables.</summary>
    private static HashSet<int> ListeningPorts()
    {
        var ownSockets = Directory.EnumerateFileSystemEntries("/proc/self/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget)
            .Where(target => target?.StartsWith("socket:[", StringComparison.Ordinal) == true)
            .Select(target => target![8..^1])
            .ToHashSet();

        const string listening = "0A";
        return new[] { "/proc/net/tcp", "/proc/net/tcp6" }
            .SelectMany(table => File.ReadLines(table).Skip(1))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(columns => columns.Length > 9 && columns[3] == listening && ownSockets.Contains(columns[9]))
            .Select(columns => int.Parse(columns[1].Split(':')[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            .ToHashSet();
    }
}
