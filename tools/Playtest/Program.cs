/*
 * Hands the command line to the verb it names and returns that verb's exit code to the shell.
 */
using System.CommandLine;
using System.Globalization;
using Tavrin.Playtest.Bench;
using Tavrin.Playtest.Chaos;
using Tavrin.Playtest.Kills;
using Tavrin.Playtest.Replay;
using Tavrin.Playtest.Screens;

// Set before parsing, so that numbers are read and printed alike on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var command = new RootCommand("Drives the real game, on a throw-away data folder.")
{
    ReplayCommand.Create(),
    ScreensCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    Victim.Create(),
};
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
