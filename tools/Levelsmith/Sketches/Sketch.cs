namespace Tavrin.Levelsmith.Sketches;

/// <summary>A level as a paragraph of text: rows of the drawing behind a bar, and lines that begin with a keyword.</summary>
public sealed class Sketch
{
    private readonly ILookup<string, string> words;

    public Sketch(string paragraph)
    {
        var lines = paragraph.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Rows = [.. lines.Where(line => line.StartsWith('|')).Select(line => line[1..])];
        words = lines.Where(line => !line.StartsWith('|'))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .SelectMany(line => line.Select(word => (Keyword: line[0], Word: word)))
            .ToLookup(entry => entry.Keyword, entry => entry.Word);
    }

    /// <summary>From the top down.</summary>
    public string[] Rows { get; }

    public int Number =>
        Notation.Number(Words("level").FirstOrDefault() ?? throw new FormatException("A sketch has no level line."));

    /// <summary>The record's head: everything but its cells and its countdown.</summary>
    public LevelData Head => new()
    {
        SpecialNote = string.Join(' ', Words("level").Skip(1)),
        Type = Says("hard") ? LevelType.Hard : LevelType.Normal,
        UseInRandomizer = !Says("lesson"),
    };

    public static List<Sketch> ParseAll(string text) =>
        [.. text.ReplaceLineEndings("\n").Trim().Split("\n\n").Select(paragraph => new Sketch(paragraph))];

    public bool Says(string keyword) => words.Contains(keyword);

    public IEnumerable<string> Words(string keyword) => words[keyword].Where(word => word != keyword);

    /// <summary>The words of a line that have the form name:value.</summary>
    public ILookup<string, string> Pairs(string keyword) =>
        Words(keyword).Select(word => word.Split(':')).Where(pair => pair.Length == 2).ToLookup(pair => pair[0], pair => pair[1]);
}
