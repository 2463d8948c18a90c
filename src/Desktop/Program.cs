using System.CommandLine;
using System.Globalization;
using Tavrin.Desktop;

// Nothing that is stored or sent may depend on the player's locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var dataFolder = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where the player's data lives.",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var settingsFile = new Option<string>("--settings")
{
    HelpName = "FILE",
    Description = "A JSON file whose members override the shipped settings.",
};

var command = new RootCommand("Brindlefox: drag the blocks out through the gates of their colour.") { dataFolder, settingsFile };
command.SetAction(arguments =>
{
    // Only a launch is noted: a question such as --help would leave the next launch a note of nothing.
    Launcher.CompileAheadAsLastTime();
    return Launcher.Run(new HostOptions
    {
        DataFolder = arguments.GetValue(dataFolder),
        SettingsFile = arguments.GetValue(settingsFile),
    });
});

// The window handles the signals itself, so that it can save before it goes.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
