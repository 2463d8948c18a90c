using System.CommandLine;
using System.Globalization;
using Tavrin.Playtest.Screens;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var command = new RootCommand("Drives the real game, on a throw-away data folder.")
{
    ScreensCommand.Create(),
};
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
