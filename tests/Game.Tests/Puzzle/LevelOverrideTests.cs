/*
 * Starts level 2 with a remote configuration that carries a duration and a packed level record,
 * and checks what of it reaches the level played. PlayLevelTwo builds the configuration and starts
 * the game, and Pack makes the packed form: JSON, gzipped, then written as Base64. Whole levels
 * are compared by their written JSON, which covers the written members at once, with the record in
 * the content folder as the measure.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Tavrin.Game.Tests.Puzzle;

public sealed class LevelOverrideTests
{
    [Fact]
    public void A_remote_record_and_duration_replace_the_designed_ones()
    {
        LevelData remote = new BoardDrawing("""
            ###
            #pP
            ###
            """);

        using var game = PlayLevelTwo(remote.GetCompressedLevelString(), duration: 90);

        Assert.Equal(BlockColor.Pink, Assert.Single(GameDriver.Blocks).ColorData.Type);
        Assert.Equal(90, LevelController.GameplayTimer.CurrentTime);
    }

    [Fact]
    public void An_override_replaces_only_the_members_that_it_names()
    {
        // The duration of 0 beside the record does not count as an override, so the 42.5 inside
        // the record stands.
        using var game = PlayLevelTwo(Pack("""{"duration":42.5}"""), duration: 0);

        Assert.Equal(LevelJson.Write(Designed() with { Duration = 42.5f }), LevelJson.Write(Played));
    }

    /// <summary>
    /// 3725 seconds are 1 × 3600 + 2 × 60 + 5, hence 01:02:05. Thirty days, the longest duration
    /// accepted, read as 720 hours, since hours do not roll over into days.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(7200, "02:00:00")]
    [InlineData(30 * 24 * 3600, "720:00:00")]
    public void A_countdown_of_an_hour_or_more_reads_in_hours(int duration, string readOut)
    {
        using var game = PlayLevelTwo(hash: "", duration);

        Assert.True(GameDriver.Shows(readOut), $"The countdown should read {readOut}.");
    }

    [Fact]
    public void A_remote_duration_beyond_the_longest_a_level_may_have_is_refused()
    {
        // One second more than the thirty days that are still accepted above.
        using var game = PlayLevelTwo(hash: "", duration: 30 * 24 * 3600 + 1);

        Assert.Contains(game.Host.Errors, error => error.Contains("duration") && error.Contains("refused"));
        Assert.Equal(Designed().Duration, LevelController.GameplayTimer.CurrentTime);
    }

    /// <summary>
    /// Each entry fails at a later stage: Base64, gzip, JSON syntax, the content of the record, and
    /// the unpacked size, as five million spaces pack into very little. The last three name a
    /// duration of 5, so an override applied in part would show in the comparison.
    /// </summary>
    public static TheoryData<string> FaultyOverrides =>
    [
        "not Base64!",
        Convert.ToBase64String("not gzip"u8),
        Pack("""{"duration":5,"""),
        Pack("""{"duration":5,"levelElements":[{"type":1}]}"""),
        Pack("{\"duration\":5" + new string(' ', 5_000_000) + "}"),
    ];

    [Theory]
    [MemberData(nameof(FaultyOverrides), DisableDiscoveryEnumeration = true)]
    public void A_faulty_override_is_logged_and_the_designed_level_plays_untouched(string hash)
    {
        // The duration of -1 must not be applied either, because the whole level played has to
        // equal the designed one.
        using var game = PlayLevelTwo(hash, duration: -1);

        Assert.Contains(game.Host.Errors, error => error.Contains("override is refused"));
        Assert.Equal(LevelJson.Write(Designed()), LevelJson.Write(Played));
    }

    private static LevelData Played => LevelController.LevelRepresentation.LevelData;

    private static LevelData Designed() => LevelJson.Read(ContentFolder.ReadText("levels/002.json"));

    private static GameDriver PlayLevelTwo(string hash, int duration)
    {
        // The names of the anonymous members become the JSON keys, so renaming them changes the
        // configuration. The result is a string that is serialised again below, so the sections
        // travel as JSON text inside JSON.
        var remoteSections = JsonSerializer.Serialize(new { level2 = new { duration, hash } });
        return new GameDriver(JsonSerializer.Serialize(new { remoteSections })).WaitForStartup().StartLevel(2);
    }

    private static string Pack(string json)
    {
        var packed = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, as it writes its last block
        // and trailer only then. ToArray still works on the memory stream that closes with it.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }
}
