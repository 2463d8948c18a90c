/*
 * Builds the command for a random playtest and turns the outcome into an exit code. The parsed
 * arguments go to Run, which starts the game, plays it and then checks its accounts. Run and the
 * monkey share one diary, so the result can be reported whichever way play ends.
 */
using System.CommandLine;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Chaos;

/// <summary>The <c>monkey</c> verb: plays at random for a while, and fails on the first thing that is wrong.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Argument<int>("SEED") { Description = "The same seed plays the same way." };
        var minutes = new Argument<double>("MINUTES") { Description = "How long to play, in game time." };
        var verbose = new Option<bool>("--verbose") { Description = "Prints every gesture and the game's log." };

        var command = new Command("monkey", "Plays at random, and fails on an exception or a dead end.")
        {
            seed, minutes, verbose,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), Console.Out, given.GetValue(verbose)));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(int seed, double minutes, TextWriter output, bool verbose = false)
    {
        using var game = new GameDriver(Monkey.Settings, seed);
        // Without an echo the diary still keeps its last 40 lines, which a failure prints.
        var diary = new Diary(verbose ? output : null);
        var monkey = new Monkey(game, seed, diary);
        try
        {
            monkey.StartAnywhere();
            monkey.Play(minutes * 60);
            monkey.SettleAccounts();
            output.WriteLine($"Seed {seed} passed: {diary.Summary}");
            return 0;
        }
        catch (GameFaultException fault)
        {
            // Only a GameFaultException becomes exit code 1; other exceptions pass on to the
            // caller.
            output.WriteLine($"{diary.LastLines}\nSeed {seed} FAILED after {diary.Seconds:0.0} s: {fault.Message}");
            return 1;
        }
    }
}
