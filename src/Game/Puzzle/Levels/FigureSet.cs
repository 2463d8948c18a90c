/*
 * Turns a text of drawn shapes into one figure for each block type. Parse splits the text into
 * paragraphs, each a name followed by its rows, and Draw checks the rows and finds where icons may
 * sit. Any fault throws, so a set that is returned has a figure for every defined type, and the
 * indexer relies on that.
 */
namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The figure of every <see cref="BlockType"/>, read from the drawings in content/figures.txt.</summary>
public sealed class FigureSet
{
    public const string FILE = "figures.txt";

    private readonly Dictionary<BlockType, LevelFigure> figures = [];

    private FigureSet()
    {
    }

    public LevelFigure this[BlockType type] => figures[type];

    public static FigureSet Load() => Parse(ContentFolder.ReadText(FILE), ContentFolder.PathOf(FILE));

    /// <param name="file">What a fault names.</param>
    /// <exception cref="ContentException">A figure is missing, doubled or badly drawn.</exception>
    public static FigureSet Parse(string text, string file = FILE)
    {
        var set = new FigureSet();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split("\n\n"))
        {
            var lines = paragraph.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Where(line => !line.StartsWith(';'))
                .ToArray();
            // A paragraph that is empty or all comments leaves no lines and is skipped. A name
            // without rows goes on to Draw, which rejects it for having no O.
            if (lines is not [var name, .. var rows])
                continue;

            if (!Enum.TryParse<BlockType>(name, out var type) || !set.figures.TryAdd(type, Draw(file, name, rows)))
                throw new ContentException(file, name, "is not a block type, or is drawn twice.");
        }

        foreach (var type in Enum.GetValues<BlockType>())
        {
            if (!set.figures.ContainsKey(type))
                throw new ContentException(file, type.ToString(), "is not drawn.");
        }

        return set;
    }

    private static LevelFigure Draw(string file, string name, string[] topDownRows)
    {
        // The rows are reversed so that the bottom one has Y 0. In a figure 3 wide, index 4 is
        // then cell (1, 1).
        var marks = string.Concat(Enumerable.Reverse(topDownRows));
        if (marks.Count('O') != 1 || !marks.All("XO.".Contains) || topDownRows.DistinctBy(row => row.Length).Count() > 1)
            throw new ContentException(file, name, "needs rows of one length, drawn with X, . and a single O.");

        var size = new Vector2Int(topDownRows[0].Length, topDownRows.Length);
        Vector2Int CellAt(int index) => new(index % size.X, index / size.X);

        // Icons sit on the widest, or the tallest, solid rectangle, so none of them ever floats over a gap in the shape.
        var filled = Enumerable.Range(0, marks.Length).Where(index => marks[index] != '.').Select(CellAt).ToList();
        var solid = SolidRectangles(filled);
        // The second part of the key breaks ties. An L with a column of three and one cell beside
        // its foot gives a widest patch of 2 by 1 and a tallest of 1 by 3.
        var widest = solid.MaxBy(patch => (patch.Width, patch.Height));
        var tallest = solid.MaxBy(patch => (patch.Height, patch.Width));

        var points = marks.Select((mark, index) =>
            new PointData(mark != '.', widest.Contains(CellAt(index)), tallest.Contains(CellAt(index))));
        return new LevelFigure(size, [.. points], CellAt(marks.IndexOf('O')));
    }

    /// <summary>
    /// Tries each pair of filled cells as lower-left and upper-right corners. Pairs in the wrong
    /// order have no positive size and drop out; the rest must hold as many filled cells as their
    /// area. In X.X the full span holds 2 of 3 and fails. A single cell passes as its own patch, so
    /// the list is empty only if nothing is filled.
    /// </summary>
    private static List<Patch> SolidRectangles(List<Vector2Int> filled) =>
    [
        .. from min in filled
           from max in filled
           let patch = new Patch(min, max)
           where patch.Width > 0 && patch.Height > 0 && filled.Count(patch.Contains) == patch.Width * patch.Height
           select patch,
    ];

    private readonly record struct Patch(Vector2Int Min, Vector2Int Max)
    {
        /// <summary>
        /// Both corners belong to the patch, hence the 1: from 0 to 2 is 3 cells.
        /// </summary>
        public int Width => Max.X - Min.X + 1;

        public int Height => Max.Y - Min.Y + 1;

        public bool Contains(Vector2Int cell) => cell.X >= Min.X && cell.X <= Max.X && cell.Y >= Min.Y && cell.Y <= Max.Y;
    }
}
