/*
 * Defines the monkey command and runs it: one seed drives both the game session and the monkey,
 * and MonkeyRun plays the given number of actions. Afterwards each fault is printed on a line of
 * its own, followed by the totals. The exit code is 0 only if no fault was found.
 */
using System.CommandLine;

namespace Tarvolt.Playtest;

/// <summary><c>Playtest monkey</c>: sends random input to every screen, and reports what broke.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 2000 };
        var data = new Option<string?>("--data-dir") { Description = "A directory to play in, such as one with overridden tables." };
        var command = new Command("monkey", "Clicks, drags, types, pauses and resizes at random.") { seed, actions, data };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(actions), given.GetValue(data)));
        return command;
    }

    static int Run(int seed, int actions, string? dataDirectory)
    {
        using var game = new GameSession(new SessionOptions { Seed = seed, DataDirectory = dataDirectory });
        var run = new MonkeyRun(game, seed);
        run.Play(actions);

        // Copied once, so that the printed lines, the count in the totals and the exit code agree.
        string[] faults = [.. run.Faults];
        foreach (string fault in faults) Output.Print(new MonkeyFault(seed, fault), Output.Lines.MonkeyFault);
        Output.Print(
            new MonkeyTotals(seed, actions, faults.Length, (int)game.SecondsPlayed, run.Visited), Output.Lines.MonkeyTotals);
        return faults.Length == 0 ? 0 : 1;
    }
}
