/*
 * Turns a puzzle and its level head into text: a title, optional flag lines, the board as rows of
 * characters, then the colours and the effects. Draw joins these in that order. A piece's index in
 * puzzle.Pieces picks its letter, and that letter ties the rows, the paint line and the with line
 * together.
 */
namespace Tavrin.Levelsmith.Sketches;

/// <summary>Draws a puzzle as a sketch that reads back as the same level.</summary>
public static class SketchWriter
{
    public static string Draw(int number, LevelData head, Puzzle puzzle)
    {
        // Without a note, TrimEnd takes off the space that would follow the number.
        List<string> lines = [$"level {number} {head.SpecialNote}".TrimEnd()];
        if (head.Type == LevelType.Hard)
            lines.Add("hard");
        if (!head.UseInRandomizer)
            lines.Add("lesson");

        lines.AddRange(Rows(puzzle));
        lines.Add($"paint {string.Join(' ', Paints(puzzle))}");
        if (Effects(puzzle).Any())
            lines.Add($"with {string.Join(' ', Effects(puzzle))}");
        return string.Join('\n', lines) + "\n";
    }

    private static IEnumerable<string> Rows(Puzzle puzzle)
    {
        var marks = Array.ConvertAll(puzzle.Board.Elements, Mark);
        // Pieces overwrite the board's marks, so this has to come second. A puzzle can have no
        // more pieces than there are PIECE_LETTERS.
        foreach (var (index, piece) in puzzle.Pieces.Index())
        {
            foreach (var cell in piece.Cells)
                marks[cell] = Notation.PIECE_LETTERS[index];
        }

        // The elements run row by row, and the last row is drawn first. The bar fixes where a row
        // begins, so only the empty cells at its end are lost.
        return marks.Chunk(puzzle.Board.Width).Reverse().Select(row => "|" + new string(row).TrimEnd());
    }

    private static char Mark(LevelElementData element) => element.Type switch
    {
        ElementType.Empty => ' ',
        ElementType.Border => '#',
        ElementType.Obstacle => '%',
        ElementType.Gate => Notation.Letter(element.BlockColor),
        ElementType.InteractableObject => Notation.Letter(element.InteractableObjectData.ObstacleColor),
        _ => '.',
    };

    /// <summary>
    /// Pieces of one colour share an entry: if the first and the third match, their two letters
    /// stand together behind that colour's letter.
    /// </summary>
    private static IEnumerable<string> Paints(Puzzle puzzle) =>
        from entry in puzzle.Pieces.Index()
        group Notation.PIECE_LETTERS[entry.Index] by entry.Item.Color into letters
        select $"{Notation.Letter(letters.Key)}:{string.Concat(letters)}";

    private static IEnumerable<string> Effects(Puzzle puzzle)
    {
        var onPieces = puzzle.Pieces.SelectMany((piece, index) =>
            piece.Effects.Select(effect => $"{Notation.PIECE_LETTERS[index]}:{Notation.Word(effect)}"));
        var onGates = puzzle.Board.Gates.SelectMany(gate =>
            gate.Effects.Select(effect => $"{Notation.Name(gate, puzzle.Board)}:{Notation.Word(effect)}"));
        return onPieces.Concat(onGates);
    }
}
