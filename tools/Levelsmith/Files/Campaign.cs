using System.Text.Json;
using Tavrin.Levelsmith.Solving;

namespace Tavrin.Levelsmith.Files;

/// <summary>The levels and their solutions, as files in the source tree.</summary>
public sealed class Campaign(string root)
{
    private const string SOLUTION_FILE = "Brindlefox.slnx";

    public FigureSet Figures { get; } = FigureSet.Parse(File.ReadAllText(Path.Combine(root, "content", FigureSet.FILE)));

    public IEnumerable<int> Numbers => Enumerable.Range(1, int.MaxValue - 1).TakeWhile(number => File.Exists(LevelPath(number)));

    /// <summary>The campaign of the source tree that this program was built in.</summary>
    public static Campaign Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SOLUTION_FILE)))
                return new Campaign(folder.FullName);
        }

        throw new FileNotFoundException($"{SOLUTION_FILE} is in none of the folders above {AppContext.BaseDirectory}.");
    }

    public string LevelPath(int number) => Path.Combine(root, "content", "levels", $"{number:000}.json");

    public string MovesPath(int number) => Path.Combine(root, "tests", "solutions", $"{number:000}.json");

    public LevelData ReadLevel(int number) => LevelJson.Load(File.ReadAllText(LevelPath(number)), Figures);

    public Puzzle ReadPuzzle(int number) => Puzzle.From(ReadLevel(number), Figures);

    /// <summary>The stored solution, as far as the rules allow it.</summary>
    public Solution ReadSolution(int number)
    {
        var paths = JsonSerializer.Deserialize<List<List<int[]>>>(File.ReadAllText(MovesPath(number))) ?? [];
        var cells = paths.Select(path => path.ConvertAll(pair => new Vector2Int(pair[0], pair[1])));
        return Referee.Follow(ReadPuzzle(number), cells);
    }

    /// <summary>Writes the level, with its clocks set from the solution, and the solution.</summary>
    public void Write(int number, LevelData head, Solution solution)
    {
        if (!solution.Wins)
            throw new InvalidLevelException($"Level {number} is not solved: {solution.BlocksLeft} blocks stay on the board.");

        var drags = solution.PointerPaths()
            .Select(path => JsonSerializer.Serialize(path.Select(cell => new[] { cell.X, cell.Y })));
        File.WriteAllText(LevelPath(number), LevelJson.WriteCompact(Clocks.TimedRecord(head, solution)));
        File.WriteAllText(MovesPath(number), $"[\n  {string.Join(",\n  ", drags)}\n]\n");
    }
}
