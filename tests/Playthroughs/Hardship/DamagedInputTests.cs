/*
 * Runs the game on damaged files, remote values, level overrides and backend replies, and then
 * lets a Monkey play on. A Vandal does the damage, drawing on a Dice made from the test's seed, so
 * a failing seed can be run again. Damage to files goes through Restart's whileClosed callback, so
 * that it is in place when the game next loads. The tests further down replace chance with chosen
 * values in a save or a remote price, and state exactly which are refused and which are kept.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrin.Framework.Saving.Format;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Chaos;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs.Hardship;

/// <summary>Whatever comes from outside is damaged at random, and the monkey must still get to play without a fault.</summary>
public class DamagedInputTests
{
    private const double SecondsOfPlay = 60;

    /// <summary>
    /// Sound values for the remote sections, there to be damaged. The level20 entry is the reason
    /// why the test that uses them goes to level 20.
    /// </summary>
    private const string Sections = """
        {
          "lives": { "maxCount": 5, "resetTime": 1200, "currency": "Coins", "price": 450 },
          "currencies": { "count": [{ "Coins": 500 }] },
          "ads": { "minLevel": 1, "intDelay": 5, "intSDelay": 5, "intFSDelay": 5, "useBanner": true, "allowAds": true,
                   "interstitialLevelFrequency": 1, "minInterstitialDelaySec": 5, "maxInterstitialDelaySec": 9 },
          "iaps": { "price": [{ "brindlefox.coins.1": 1.49 }] },
          "level20": { "duration": 30 }
        }
        """;

    /// <summary>A few, unless the variable DAMAGE_SEEDS asks for a longer search.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("DAMAGE_SEEDS"), out int count) ? count : 3)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_outlives_damaged_files(int seed)
    {
        var dice = new Dice(seed);
        // Played first, so that there are files with real progress to damage.
        using var game = Played(seed);
        game.Restart(whileClosed: () =>
        {
            // The paths are sorted because the file system promises no order, and the dice are
            // thrown file by file: another order would damage other files under the same seed.
            foreach (string path in Directory.GetFiles(game.DataPath, "*", SearchOption.AllDirectories).Order())
            {
                if (dice.Chance(0.4))
                    File.WriteAllBytes(path, new Vandal(dice).Bytes(File.ReadAllBytes(path)));
            }
        });

        Survives(game, seed);
        // Surviving isn't enough here: a damaged database must not show up as failing SQLite calls
        // either.
        Assert.DoesNotContain(game.Host.Errors, error => error.Contains("failed: SQLite"));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_outlives_nonsense_in_well_formed_files(int seed)
    {
        var vandal = new Vandal(new Dice(seed));
        using var game = Played(seed);
        game.Restart(whileClosed: () =>
        {
            string save = Path.Combine(game.DataPath, SaveController.SAVE_FILE_NAME);
            // The save isn't JSON, so its records are changed through a method of their own.
            // Unlike raw byte damage, this leaves a file that still reads, and the nonsense gets
            // past the parser to the code that uses the values.
            File.WriteAllBytes(save, vandal.Records(File.ReadAllBytes(save), share: 0.3));
            foreach (string path in Directory.GetFiles(game.DataPath, "*.json", SearchOption.AllDirectories).Order())
                File.WriteAllText(path, vandal.Json(File.ReadAllText(path), share: 0.3));
        });

        Survives(game, seed);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_outlives_nonsense_in_remote_values(int seed)
    {
        var vandal = new Vandal(new Dice(seed));
        using var game = new GameDriver(WithSections(vandal.Json(Sections, share: 0.3)), seed);
        var published = game.Services.RemoteConfig.Published;
        // ToArray takes a copy, since the loop writes to the dictionary it walks through. Values
        // are lowered first because JSON knows true but not True, and the quotes are trimmed since
        // published values are bare text.
        foreach (var (key, value) in published.ToArray())
            published[key] = vandal.Json(value.ToLowerInvariant(), share: 0.3).Trim('"');

        Survives(game, seed, afterStartup: () => game.AtMenuBefore(level: 20));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_outlives_nonsense_in_level_overrides(int seed)
    {
        var dice = new Dice(seed);
        var levels = Enumerable.Range(101, 10);
        // Gives the keys level101 to level110, each with a damaged level of its own.
        var overrides = levels.ToDictionary(level => $"level{level}", _ => new { hash = DamagedLevel(dice) });
        using var game = new GameDriver(WithSections(JsonSerializer.Serialize(overrides)), seed);
        var monkey = new Monkey(game, seed, new Diary());
        monkey.WaitForMenu();

        foreach (int level in levels)
        {
            // Goes straight to each overridden level, as ordinary play would hardly get that far:
            // ten levels of 10 seconds.
            monkey.JumpTo(level);
            monkey.Fidget(seconds: 10);
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_outlives_nonsense_from_the_backend(int seed)
    {
        var dice = new Dice(seed);
        var vandal = new Vandal(dice);
        using var game = new GameDriver(Monkey.Settings, seed);
        var monkey = new Monkey(game, seed, new Diary());
        // Set before the game is started up, so the replies during loading are damaged too.
        game.Host.Network.Intercept = request =>
        {
            // A well-formed "you are on a VPN" ends the game on purpose.
            var reply = Damage(game.Host.Network.Deliver(request));
            return Task.FromResult(reply with { Text = reply.Text.Replace("\"vpn\":true", "\"vpn\":false") });
        };

        monkey.StartAnywhere();
        monkey.Fidget(3 * SecondsOfPlay);

        // Of ten throws, 0 changes the status, 1 damages raw bytes and 2 to 6 change values inside
        // JSON; 7 to 9 leave the reply alone. The arms are tried in order, so < 7 never sees 0 or
        // 1. A reply that doesn't begin like JSON falls through to the last arm on 2 to 6.
        WebResponse Damage(WebResponse reply) => dice.Next(10) switch
        {
            0 => reply with { Status = dice.OneOf(202, 204, 302, 400, 401, 409, 429) },
            1 => reply with { Text = Encoding.UTF8.GetString(vandal.Bytes(Encoding.UTF8.GetBytes(reply.Text))) },
            < 7 when reply.Text is ['{' or '[', ..] => reply with { Text = vandal.Json(reply.Text, share: 0.2) },
            _ => reply,
        };
    }

    [Fact]
    public void Endless_lives_saved_as_lasting_until_the_last_date_do_not_stop_the_start()
    {
        using var game = new GameDriver().WaitForStartup();
        LivesSystem.EnableInfiniteMode(60);
        // Overwrites the date that the line above has just set, and the save is then marked as
        // changed so that the restart stores it.
        LivesSystem.Status.SetInfiniteModeDate(DateTime.MaxValue);
        SaveController.MarkAsSaveIsRequired();

        game.Restart();

        Assert.Contains("A saved date is damaged", Assert.Single(game.WaitForStartup().Host.Errors));
        Assert.False(LivesSystem.InfiniteMode);
    }

    [Fact]
    public void Numbers_that_no_play_can_leave_in_a_save_start_their_records_afresh()
    {
        using var game = new GameDriver().WaitForStartup();
        game.Restart(whileClosed: () => EditSave(game, save =>
        {
            var lives = save.GetSaveObject<LivesSave>(StableHash.Of("Lives"));
            (lives.LivesCount, lives.MaxLivesCount) = (-7, int.MaxValue);
            // An index this high would overflow as soon as 1 is added for the level's number.
            save.GetSaveObject<LevelSave>(StableHash.Of(typeof(LevelSave).ToString())).DisplayLevelIndex = int.MaxValue;
            save.Time = float.NaN;
        }));
        game.WaitForStartup().Host.RunSeconds(1);

        // The lives are back at 5 of 5, and the level index at 0, which the menu shows as LEVEL 1.
        Assert.Equal((5, 5), (LivesSystem.Lives, LivesSystem.MaxLivesCount));
        Assert.True(GameDriver.Shows("LEVEL 1"));
        Assert.True(float.IsFinite(SaveController.GameTime));
        // Four numbers were spoilt but in three places, the lives, the level and the time; the two
        // in the lives share one report.
        Assert.Equal(3, game.Host.Errors.Count(error => error.Contains("impossible")));
    }

    [Fact]
    public void Unusual_numbers_that_play_can_reach_are_kept()
    {
        using var game = new GameDriver().WaitForStartup();
        game.Restart(whileClosed: () => EditSave(game, save =>
        {
            var lives = save.GetSaveObject<LivesSave>(StableHash.Of("Lives"));
            (lives.LivesCount, lives.MaxLivesCount) = (12, 8);
            var levels = save.GetSaveObject<LevelSave>(StableHash.Of(typeof(LevelSave).ToString()));
            (levels.DisplayLevelIndex, levels.MaxReachedLevelIndex) = (4999, 4999);
        }));
        game.WaitForStartup().Host.RunSeconds(1);

        Assert.Equal((12, 8), (LivesSystem.Lives, LivesSystem.MaxLivesCount));
        // The index 4999 counts from 0, hence LEVEL 5000.
        Assert.True(GameDriver.Shows("LEVEL 5000"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_win_at_the_last_level_that_a_save_keeps_stays_there_and_keeps_the_progress()
    {
        // Numbers are one above their index, so this starts the level at index MostLevels. Winning
        // it must not move the index further.
        using var game = new GameDriver().WaitForStartup().StartLevel(LevelSave.MostLevels + 1);
        GameController.GameComplete();
        game.Host.RunSeconds(1);

        // Ends in a crash and not in a restart, so the progress has to be stored by then.
        game.Crash().WaitForStartup().Host.RunSeconds(1);

        Assert.Equal((LevelSave.MostLevels, LevelSave.MostLevels),
            (ActiveSession.Current.DisplayLevelIndex, ActiveSession.Current.MaxReachedLevelIndex));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void An_absurd_remote_price_is_ignored()
    {
        // 1e38 still fits a float, so it parses as a finite number and has to be refused for its
        // size. The price stays at the default of 0.99.
        using var game = new GameDriver(WithSections("""{ "iaps": { "price": [{ "brindlefox.coins.1": 1e38 }] } }"""));

        Assert.Contains("remote price", Assert.Single(game.WaitForStartup().Host.Errors));
        Assert.Equal(0.99f, IAPManager.GetIAPItem(ProductKeyType.GoldSmall)?.DefaultUSDPrice);
    }

    private static GameDriver Played(int seed)
    {
        var game = new GameDriver(Monkey.Settings, seed);
        try
        {
            var monkey = new Monkey(game, seed, new Diary());
            monkey.StartAnywhere();
            monkey.Play(SecondsOfPlay);
            return game;
        }
        catch
        {
            // The caller's using never gets a game when the monkey fails, so it is disposed of
            // here before the exception goes on.
            game.Dispose();
            throw;
        }
    }

    private static void Survives(GameDriver game, int seed, Action? afterStartup = null)
    {
        // There is no assertion: a fault surfaces as an exception from the monkey. The optional
        // step waits for the menu because it needs a started game.
        var monkey = new Monkey(game, seed, new Diary());
        monkey.WaitForMenu();
        afterStartup?.Invoke();
        monkey.Fidget(SecondsOfPlay);
    }

    /// <summary>Changes the save as a hand edit would, while the game is closed.</summary>
    private static void EditSave(GameDriver game, Action<GlobalSave> edit)
    {
        string path = Path.Combine(game.DataPath, SaveController.SAVE_FILE_NAME);
        var save = SaveFileReader.FromBytes(File.ReadAllBytes(path));
        // Init has to come before the edit, which asks for the save's objects. Flush has to follow
        // it, so that the changed objects are in the bytes written; the exit time is left as it
        // was.
        save.Init(0);
        edit(save);
        save.Flush(updateLastExitTime: false);
        File.WriteAllBytes(path, SaveFileWriter.ToBytes(save));
    }

    private static string WithSections(string sections)
    {
        var settings = JsonNode.Parse(Monkey.Settings) ?? new JsonObject();
        // The sections go in as one string of JSON inside the JSON settings, which is why damaged
        // or odd text can be passed without breaking the settings around it.
        settings["remoteSections"] = sections;
        return settings.ToJsonString();
    }

    // Lightly, or the check on loading would refuse them all.
    private static string DamagedLevel(Dice dice)
    {
        string folder = Path.Combine(new HostOptions().ContentFolder, "levels");
        // Sorted so that the same seed picks the same level.
        string path = dice.OneOf([.. Directory.GetFiles(folder, "0*.json").Order()]);
        using var packed = new MemoryStream();
        // The inner block closes the gzip stream before the bytes are taken: its last part is
        // written only on closing, and without that the level could not be unpacked.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(new Vandal(dice).Json(File.ReadAllText(path), share: 0.004)));
        return Convert.ToBase64String(packed.ToArray());
    }
}
