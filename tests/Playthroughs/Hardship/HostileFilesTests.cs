using Tavrin.Playtest.Chaos;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs.Hardship;

/// <summary>
/// Whatever stands in the place of a file of the player's data, the game neither waits on it nor reads it without end:
/// it is kept aside as a damaged file is, and the game starts with that file afresh.
/// </summary>
public class HostileFilesTests
{
    // A start takes a second or two; a pipe would hold it for ever.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static TheoryData<string, StandIn> PlayersFiles => new()
    {
        { "save", StandIn.Pipe },
        { "save", StandIn.Device },
        { "save", StandIn.Folder },
        { "save", StandIn.Huge },
        { "preferences.json", StandIn.Pipe },
        { "preferences.json", StandIn.Device },
        { "preferences.json", StandIn.Folder },
        { "preferences.json", StandIn.Huge },
        { "lock", StandIn.Folder },
        { "services/token-key", StandIn.Pipe },
        { "services/token-key", StandIn.Device },
        { "services/user-id", StandIn.Folder },
        { "services/user-id.backup", StandIn.Huge },
        { "services/events.log", StandIn.Pipe },
        { "services/events.log", StandIn.Folder },
        { "services/sales.json", StandIn.Pipe },
        { "services/sales.json", StandIn.Huge },
        { "services/rewards.db", StandIn.Pipe },
        { "services/rewards.db", StandIn.Device },
        { "services/rewards.db", StandIn.Folder },
        { "services/rewards.db-wal", StandIn.Pipe },
        { "services/rewards.db-journal", StandIn.Pipe },
    };

    [Theory]
    [MemberData(nameof(PlayersFiles))]
    public void Whatever_stands_in_the_place_of_a_file_of_the_players_is_kept_aside_and_the_game_starts(string file, StandIn standIn)
    {
        var data = Directory.CreateTempSubdirectory("brindlefox-hostile-");
        string path = Path.Combine(data.FullName, file);
        try
        {
            Within(Patience, () => new GameDriver(dataPath: data.FullName).WaitForStartup().Dispose());
            standIn.Put(path);

            Within(Patience, () =>
            {
                using var game = new GameDriver(dataPath: data.FullName).WaitForStartup();
                Assert.Equal("Menu", GameDriver.SceneName);
                Assert.True(game.Services.CoinsOnServer > 0, "The wallet is there.");
            });

            Assert.True(Path.Exists(path + ".damaged"), $"The {standIn} is kept aside.");
            Assert.True(PathStatus.Of(path).Kind is PathKind.File or PathKind.Missing, "Nothing but a file takes its place.");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    // On a thread of its own, so that a start that waits for ever fails the test instead of holding up the run.
    private static void Within(TimeSpan patience, Action start)
    {
        var starting = Task.Run(start);
        if (!starting.Wait(patience))
            throw new TimeoutException($"The game was still starting after {patience.TotalSeconds} s.");
    }
}
