/*
 * Translates between the text of a sketch and the game's colours, effects and gate names. A word
 * is a lower-case name with its argument directly behind it; Split parts the two, and BlockEffect
 * and GateEffect match on the pair. The Word methods go the other way, so a change to a word must
 * be made on both sides. Unknown words and letters raise a FormatException, which the command line
 * reports.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrin.Levelsmith.Sketches;

/// <summary>The letters and words of a sketch, read and written. README.md lists them.</summary>
public static partial class Notation
{
    /// <summary>
    /// Lower-case letters and digits only, so that no piece is mistaken for a colour, which is
    /// upper-case. SketchReader yields pieces in this order.
    /// </summary>
    public const string PIECE_LETTERS = "abcdefghijklmnopqrstuvwxyz012345";

    // In the order of BlockColor: lime, green, cyan, teal and sky stand between yellow and blue; violet is the purple.
    private const string COLOR_LETTERS = "ROYLGCTSBVP";

    public static bool IsColor(char letter) => COLOR_LETTERS.Contains(letter);

    public static char Letter(BlockColor color) => COLOR_LETTERS[(int)color];

    /// <summary>
    /// A letter's place in the string is the colour's enum value: Y stands at index 2 and becomes
    /// (BlockColor)2. Letter does the reverse.
    /// </summary>
    public static BlockColor Color(char letter) =>
        IsColor(letter) ? (BlockColor)COLOR_LETTERS.IndexOf(letter) : throw new FormatException($"{letter} is not a colour.");

    /// <summary>
    /// An empty string throws a FormatException too, so "ice" without its number is refused.
    /// </summary>
    public static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    /// <summary>
    /// The pattern [var color] matches an argument of exactly one character: "shellR" is read,
    /// while "shell" and "shellRO" fall through to the exception. Ropes take any number of colours,
    /// so "ropesRB" has two.
    /// </summary>
    public static BlockEffectData BlockEffect(string word) => Split(word) switch
    {
        ("rows", "") => new() { Type = BlockEffectType.FixedDirection, HorizontalDirection = true },
        ("columns", "") => new() { Type = BlockEffectType.FixedDirection },
        ("shell", [var color]) => new() { Type = BlockEffectType.Layered, LayeredBlockColor = Color(color) },
        ("ice", var turns) => new() { Type = BlockEffectType.Ice, IceTurnsAmount = Number(turns) },
        ("stars", "") => new() { Type = BlockEffectType.Stars },
        ("chain", var keys) => new() { Type = BlockEffectType.Chain, KeysAmount = Number(keys) },
        ("key", "") => new() { Type = BlockEffectType.Key },
        ("link", var group) => new() { Type = BlockEffectType.Combines, CombineGroupID = Number(group) },
        ("bomb", "") => new() { Type = BlockEffectType.Bomb },
        ("ropes", var colors) => new() { Type = BlockEffectType.Ropes, RopesColors = [.. colors.Select(Color)] },
        ("scissors", [var color]) => new() { Type = BlockEffectType.Scissors, ScissorsColor = Color(color) },
        _ => throw new FormatException($"{word} is not a block effect."),
    };

    /// <summary>
    /// The words "open" and "shut" give the same type and differ only in IsOpened.
    /// </summary>
    public static GateEffectData GateEffect(string word) => Split(word) switch
    {
        ("stars", "") => new() { Type = GateEffectType.Stars },
        ("open", "") => new() { Type = GateEffectType.Doors, IsOpened = true },
        ("shut", "") => new() { Type = GateEffectType.Doors },
        ("chain", var keys) => new() { Type = GateEffectType.Chains, KeysAmount = Number(keys) },
        ("ice", var turns) => new() { Type = GateEffectType.Ice, IceTurnsAmount = Number(turns) },
        _ => throw new FormatException($"{word} is not a gate effect."),
    };

    /// <summary>
    /// The last arm writes the enum name in lower case, which serves for stars, key and bomb
    /// because BlockEffect reads just those words. An effect whose word differs from its enum name,
    /// or that has an argument, needs an arm of its own.
    /// </summary>
    public static string Word(BlockEffectData effect) => effect.Type switch
    {
        BlockEffectType.FixedDirection => effect.HorizontalDirection ? "rows" : "columns",
        BlockEffectType.Layered => $"shell{Letter(effect.LayeredBlockColor)}",
        BlockEffectType.Ice => $"ice{effect.IceTurnsAmount}",
        BlockEffectType.Chain => $"chain{effect.KeysAmount}",
        BlockEffectType.Combines => $"link{effect.CombineGroupID}",
        BlockEffectType.Ropes => $"ropes{string.Concat(effect.RopesColors.Select(Letter))}",
        BlockEffectType.Scissors => $"scissors{Letter(effect.ScissorsColor)}",
        _ => effect.Type.ToString().ToLowerInvariant(),
    };

    public static string Word(GateEffectData effect) => effect.Type switch
    {
        GateEffectType.Doors => effect.IsOpened ? "open" : "shut",
        GateEffectType.Chains => $"chain{effect.KeysAmount}",
        GateEffectType.Ice => $"ice{effect.IceTurnsAmount}",
        _ => effect.Type.ToString().ToLowerInvariant(),
    };

    /// <summary>R2 is the second red gate that the eye meets, reading the sketch like a page.</summary>
    public static string Name(Gate gate, Board board)
    {
        // Y grows upwards, so the smallest (-Y, X) is a gate's topmost cell, and the leftmost of
        // those. Gates whose best cells are (0, 5) and (3, 7) compare as (-5, 0) and (-7, 3), so
        // the second comes first.
        var inReadingOrder = board.Gates.Where(other => other.Color == gate.Color)
            .OrderBy(other => other.Cells.ToList().Select(board.PositionOf).Min(cell => (-cell.Y, cell.X)));
        return $"{Letter(gate.Color)}{inReadingOrder.ToList().IndexOf(gate) + 1}";
    }

    private static (string Name, string Argument) Split(string word)
    {
        // The name ends at the first character that is not a lower-case letter: "ropesRB" gives
        // "ropes" and "RB", "ice3" gives "ice" and "3". The pattern also matches nothing at all,
        // so a word like "3" has an empty name.
        var name = LeadingName().Match(word).Value;
        return (name, word[name.Length..]);
    }

    [GeneratedRegex("^[a-z]*")]
    private static partial Regex LeadingName();
}
