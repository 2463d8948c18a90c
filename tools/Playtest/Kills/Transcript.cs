namespace Tavrin.Playtest.Kills;

/// <summary>What a victim said before it died.</summary>
internal sealed class Transcript
{
    private readonly List<Chore> finished = [];

    /// <summary>The chore that had begun and not ended, if any.</summary>
    public Chore? Interrupted { get; private set; }

    public int Finished(Chore chore) => finished.Count(other => other == chore);

    public void Add(string line)
    {
        if (line.Split(' ') is not [var edge and ("begin" or "end"), var name] || !Enum.TryParse(name, out Chore chore))
            return;

        Interrupted = edge == "begin" ? chore : null;
        if (edge == "end")
            finished.Add(chore);
    }
}
