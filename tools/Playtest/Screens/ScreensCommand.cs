/*
 * Builds the screens command, which finds the tours by reflection and walks them in name order
 * into one shared album.
 */
using System.CommandLine;

namespace Tavrin.Playtest.Screens;

/// <summary>The <c>screens</c> verb: a picture of every page, popup and mechanic.</summary>
internal static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the tours whose name contains this." };
        var height = new Option<int>("--height")
        {
            Description = "The window's height in pixels.",
            DefaultValueFactory = _ => 960,
        };

        var command = new Command("screens", "Saves a PNG of every page, popup and mechanic in the real window.")
        {
            folder, only, height,
        };
        // Without a filter the text is empty, which every name contains, so all tours run.
        command.SetAction(arguments =>
            Run(arguments.GetRequiredValue(folder), arguments.GetValue(only) ?? "", arguments.GetValue(height)));
        return command;
    }

    private static void Run(DirectoryInfo folder, string only, int height)
    {
        folder.Create();
        using var album = new Album(folder, height);
        // A new tour needs no registration, only a concrete class with a public parameterless
        // constructor. The filter ignores case: "wall" picks WallsTour.
        var tours = typeof(ITour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name);
        // The query is lazy, so each tour is created just before its walk. An exception in one
        // ends the run.
        foreach (var tour in tours.Select(Activator.CreateInstance).Cast<ITour>())
            tour.Walk(album);
    }
}
