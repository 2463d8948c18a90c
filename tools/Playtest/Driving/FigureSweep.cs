/*
 * Packs one block of every figure into a walled board and gives them all the same effects. Each
 * figure takes the first free spot, the resulting map of cells is written out as text, and
 * BoardDrawing reads that text back into blocks.
 */
using Tavrin.Game.Puzzle.Levels;

namespace Tavrin.Playtest.Driving;

/// <summary>A board with one block of every figure, to show that an effect fits them all.</summary>
public static class FigureSweep
{
    private const int Width = 12;

    // Marks that are neither capitals nor colours' letters, one for each figure.
    private const char FirstMark = '\u2460';

    /// <summary>
    /// Every figure has its own mark, so neighbours stay separate blocks even when the colours
    /// repeat.
    /// </summary>
    public static BoardDrawing With(params BlockEffectData[] effects)
    {
        var (figures, types, colors) = (FigureSet.Load(), Enum.GetValues<BlockType>(), Enum.GetValues<BlockColor>());
        Dictionary<Vector2Int, char> marks = [];
        foreach (var type in types)
        {
            var cells = figures[type].FilledCells.ToArray();
            // Spots are tried from the bottom left, row by row: i = 14 is (2, 1). Height has no
            // limit, so only the right edge and taken cells rule a spot out.
            var origin = Enumerable.Range(0, int.MaxValue).Select(i => new Vector2Int(i % Width, i / Width))
                .First(spot => cells.All(cell => (spot + cell).X < Width && !marks.ContainsKey(spot + cell)));
            foreach (var cell in cells)
                marks[origin + cell] = MarkOf(type);
        }

        var wall = new string('#', Width + 2);
        // Reversed because a drawing starts with its top row, while y counts up from the bottom.
        var rows = Enumerable.Range(0, marks.Keys.Max(cell => cell.Y) + 1).Reverse().Select(y =>
            $"#{string.Concat(Enumerable.Range(0, Width).Select(x => marks.GetValueOrDefault(new Vector2Int(x, y), '.')))}#");
        var board = new BoardDrawing(string.Join('\n', [wall, .. rows, wall]));
        foreach (var (index, type) in types.Index())
            board.Paint(MarkOf(type), colors[index % colors.Length]).With(MarkOf(type), effects);
        return board;
    }

    private static char MarkOf(BlockType type) => (char)(FirstMark + (int)type);
}
