/*
 * Reads all pairs through Read, and only then gives each to Play, which launches a game, makes the
 * drags and gathers the blocks still on the board. Bad input surfaces as InvalidDataException,
 * which Run turns into a message and exit code 1. Errors the game logs while playing go to the
 * same writer, but leave the exit code at 0.
 */
using System.CommandLine;
using System.Text.Json;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Replay;

/// <summary>The <c>replay</c> verb: plays drags on level records, and prints how each level stands afterwards.</summary>
public static class ReplayCommand
{
    public static Command Create()
    {
        var pairs = new Argument<string[]>("LEVEL MOVES")
        {
            Description = "A level record and the drags to make on it, each as a JSON file or as JSON text. May be repeated.",
            Arity = ArgumentArity.OneOrMore,
        };

        var command = new Command("replay", "Plays levels through the pointer, and prints a line of JSON for each.") { pairs };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(pairs), Console.Out, Console.Error));
        return command;
    }

    /// <returns>The exit code. Every input is checked before any is played, so a refusal leaves the output empty.</returns>
    public static int Run(string[] pairs, TextWriter output, TextWriter errors)
    {
        List<(LevelData Level, Moves Moves)> games = [];
        try
        {
            // OneOrMore lets an odd count through the parser, so three arguments are refused here.
            if (pairs.Length % 2 != 0)
                throw new InvalidDataException("Every LEVEL needs its MOVES.");

            var figures = FigureSet.Load();
            foreach (var pair in pairs.Chunk(2))
                games.Add((Read(pair[0], json => LevelJson.Load(json, figures)), Read(pair[1], Moves.Parse)));
        }
        catch (InvalidDataException refusal)
        {
            errors.WriteLine(refusal.Message);
            return 1;
        }

        foreach (var (level, moves) in games)
            output.WriteLine(JsonSerializer.Serialize(Play(level, moves, errors), JsonSerializerOptions.Web));
        return 0;
    }

    private static T Read<T>(string source, Func<string, T> parse)
    {
        // Leading white space is skipped, and a first character of [ or { marks JSON text;
        // anything else, an empty string included, is taken for a path.
        var isText = source.AsSpan().TrimStart() is ['[' or '{', ..];
        try
        {
            return parse(isText ? source : File.ReadAllText(source));
        }
        catch (Exception error) when (error is InvalidLevelException or JsonException || error.IsFileFailure())
        {
            // A file is named in the message, so that the caller can tell which of many failed.
            throw new InvalidDataException(isText ? error.Message : $"{source}: {error.Message}", error);
        }
    }

    // A fresh install for each level, so that nothing one level leaves behind can get in the way of the next.
    private static Result Play(LevelData level, Moves moves, TextWriter errors)
    {
        using var game = GameDriver.Playing(level);
        // The output names a block by its index among all level elements: with blocks at 1 and 3,
        // the first two of GameDriver.Blocks become elements 1 and 3. This relies on Blocks
        // keeping the order of the record.
        var elements = level.LevelElements.Index().Where(element => element.Item.IsBlock).Select(element => element.Index);
        // ToList fixes the pairs before the drags, so they do not depend on what playing does to
        // Blocks.
        var blocks = elements.Zip(GameDriver.Blocks, (element, block) => (Element: element, Block: block)).ToList();

        game.Play(moves);

        foreach (var error in game.Host.Errors)
            errors.WriteLine(error);

        // A position of (2, 3) with a pivot of (1, 0) is reported as cell (3, 3).
        var left =
            from entry in blocks
            where !entry.Block.IsCollected
            let cell = entry.Block.MatrixPosition + entry.Block.Figure.PivotPoint
            select new BlockLeft(entry.Element, cell.X, cell.Y);
        return new Result(game.Outcome.ToString().ToLowerInvariant(), [.. left]);
    }

    private sealed record Result(string Outcome, BlockLeft[] Blocks);

    private sealed record BlockLeft(int Element, int X, int Y);
}
