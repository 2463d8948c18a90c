/*
 * Writes about a million characters to the journal and checks that its files stay within a limit
 * together while the newest event ends the current one.
 */
using Tavrin.LocalServices.AppServices;

namespace Tavrin.LocalServices.Tests;

public sealed class EventJournalTests
{
    [Fact]
    public void The_journal_stays_small_and_keeps_the_latest_events()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(App.DataPath, "events.log");
        var journal = new EventJournal(path, host.Clock);

        for (int number = 1; number <= 1000; number++)
            journal.Write($"{new string('x', 1000)} {number}");

        // The pattern also counts older files kept beside events.log.
        long bytes = new DirectoryInfo(App.DataPath).GetFiles("events.*").Sum(file => file.Length);
        Assert.InRange(bytes, 1, 2.1 * EventJournal.LargestFileBytes);
        Assert.EndsWith(" 1000", File.ReadLines(path).Last());
    }
}
