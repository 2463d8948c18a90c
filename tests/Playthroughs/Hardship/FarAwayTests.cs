/*
 * Plays the same 240 seconds of seeded monkey play twice, once under the invariant culture in UTC
 * and once under a contrary locale in a far zone, and demands equal results. Each run gathers the
 * backend requests, save records, recent journal and preferences file as text, with the parts that
 * must differ masked. The culture is set before the game is built and put back afterwards.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tavrin.Playtest.Chaos;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs.Hardship;

public partial class FarAwayTests
{
    [Fact]
    public void Another_locale_and_time_zone_change_nothing_that_is_stored_or_sent()
    {
        var locale = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (locale.NumberFormat.NumberDecimalSeparator, locale.NumberFormat.NumberGroupSeparator) = (",", ".");
        (locale.NumberFormat.NegativeSign, locale.DateTimeFormat.TimeSeparator) = ("\u2212", ".");
        // The offset of minus 9 h 30 min is negative and not a whole number of hours.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromMinutes(-570), "Far", "Far");

        Assert.Equal(StoredAndSent(CultureInfo.InvariantCulture, TimeZoneInfo.Utc), StoredAndSent(locale, zone));
    }

    private static List<string> StoredAndSent(CultureInfo locale, TimeZoneInfo zone)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = locale;
        try
        {
            using var game = new GameDriver(Monkey.Settings, clock: new VirtualClock(zone: zone));
            var monkey = new Monkey(game, seed: 2, new Diary());
            var backend = new BackendTap(game.Host);
            monkey.StartAnywhere();
            monkey.Fidget(seconds: 240);
            SaveController.Save(forceSave: true, useThreads: false);

            string[] values =
            [
                .. backend.Requests.Select(request => request.ToString()),
                .. SaveController.GetGlobalSave().SaveObjects.Select(record => record.Json ?? ""),
                .. game.Services.Journal.Recent,
                File.ReadAllText(Path.Combine(game.DataPath, Preferences.FileName)),
            ];
            // In JSON, tzOffsetMinutes":-570 becomes * in full, but a minus sign written as U+2212
            // after the colon stops the match, so it stays and fails the comparison.
            return [.. values.Select(value => BoundToDiffer().Replace(value, "*"))];
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    // Random ids; the offset that tells the backend when the player's day begins; and the end of a no-ads period, which the
    // save counts on the local clock.
    [GeneratedRegex("""(?i)[0-9a-f-]{32,}|SAMPLE-\w+|tzOffsetMinutes\W{1,2}?-?\d+|(?<=DisabledUntil":)\d{10}""")]
    private static partial Regex BoundToDiffer();
}
