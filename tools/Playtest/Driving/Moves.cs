using System.Text.Json;

namespace Tavrin.Playtest.Driving;

/// <summary>A list of drags, each a list of neighbouring cells: <c>[[[2,3],[2,2],[2,1]], ...]</c>.</summary>
public sealed record Moves(IReadOnlyList<(int X, int Y)[]> Drags)
{
    /// <exception cref="JsonException">The text has another form.</exception>
    public static Moves Parse(string json)
    {
        var drags = JsonSerializer.Deserialize<int[]?[]?[]>(json)
            ?? throw new JsonException("The moves must be a list of drags.");
        return new Moves([.. drags.Select(ReadDrag)]);
    }

    /// <summary>The drags that win a level of the campaign, counted from 1.</summary>
    public static Moves SolutionOf(int level) =>
        Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "solutions", $"{level:000}.json")));

    private static (int X, int Y)[] ReadDrag(int[]?[]? cells) => Array.ConvertAll(
        cells ?? throw new JsonException("A drag must be a list of cells."),
        cell => cell is [var x, var y] ? (x, y) : throw new JsonException("A cell must be a pair [x, y]."));
}
