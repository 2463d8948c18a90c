/*
 * Offers the five verbs of a command line and passes their parsed values to one Verbs object,
 * which is given the campaign and the console. The arguments and options are declared first
 * because each verb lists the ones it accepts and its action later reads them back from the parse
 * result. Nothing is drawn, solved or proposed until Invoke runs the chosen action.
 */
using System.CommandLine;
using Tavrin.Levelsmith;
using Tavrin.Levelsmith.Files;

var verbs = new Verbs(Campaign.Find(), Console.Out);
var levels = new Argument<int[]>("levels") { Description = "Level numbers; none means all" };
var sketches = new Argument<FileInfo>("sketches") { Description = "A text file of sketches" }.AcceptExistingOnly();
var seed = new Option<int>("--seed") { Description = "Another seed gives another proposal", DefaultValueFactory = _ => 1 };
var changes = new Option<int>("--changes") { Description = "How many changes to try", DefaultValueFactory = _ => 20_000 };

var root = new RootCommand("Draws, solves, grades and proposes Brindlefox levels.")
{
    Verb(new("draw", "Prints levels as sketches.") { levels }, given => verbs.Draw(Levels(given))),
    Verb(new("grade", "Prints a table of how hard levels are.") { levels }, given => verbs.Grade(Levels(given))),
    Verb(new("solve", "Solves levels anew and sets their clocks.") { levels }, given => verbs.Solve(Levels(given))),
    Verb(new("keep", "Solves sketches and writes them into the campaign.") { sketches }, given => verbs.Keep(Sketches(given))),
    Verb(
        new("propose", "Fills in unfinished sketches and prints them.") { sketches, seed, changes },
        given => verbs.Propose(Sketches(given), given.GetValue(seed), given.GetValue(changes))),
};

try
{
    // With the library's own handler on, an exception from a verb would not reach the catch below,
    // which prints the message alone and returns 1.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is InvalidLevelException or FormatException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// Gives an empty array rather than null when no numbers were typed.
int[] Levels(ParseResult given) => given.GetValue(levels) ?? [];

string Sketches(ParseResult given) => File.ReadAllText(given.GetRequiredValue(sketches).FullName);

static Command Verb(Command command, Action<ParseResult> action)
{
    command.SetAction(action);
    return command;
}
