namespace Tavrin.Playtest.Chaos;

/// <summary>What happened in a run: the lines that lead up to a fault, and how much of the game was seen.</summary>
/// <param name="echo">Gets every line as it is written.</param>
public sealed class Diary(TextWriter? echo = null)
{
    private const int LinesKept = 40;

    private readonly Queue<string> lines = [];
    private readonly SortedDictionary<string, int> tallies = [];
    private readonly SortedSet<string> pages = [];

    /// <summary>The game time played so far, over all launches.</summary>
    public double Seconds { get; set; }

    public string LastLines
    {
        get
        {
            lock (lines)
                return string.Join('\n', lines);
        }
    }

    public string Summary => $"{Seconds:0} s, {Tallies}; saw {string.Join(' ', pages)}";

    private string Tallies => string.Join(", ", tallies.Select(tally => $"{tally.Value} {tally.Key}"));

    /// <summary>Safe from any thread, as the game's log is.</summary>
    public void Write(string text)
    {
        string line = $"{Seconds,8:0.00}  {text}";
        lock (lines)
        {
            echo?.WriteLine(line);
            lines.Enqueue(line);
            if (lines.Count > LinesKept)
                lines.Dequeue();
        }
    }

    public void Count(string what) => tallies[what] = CountOf(what) + 1;

    public int CountOf(string what) => tallies.GetValueOrDefault(what);

    public void SawPage(string name) => pages.Add(name);
}
