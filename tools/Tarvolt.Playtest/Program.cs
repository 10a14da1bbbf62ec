/*
 * Registers the subcommands on one root, parses the arguments against it, and returns the invoked
 * command's result as the exit code.
 */
using System.CommandLine;

namespace Tarvolt.Playtest;

public static class Program
{
    static int Main(string[] args) => new RootCommand("Plays and checks Tarvolt without a player.")
    {
        BenchCommand.Create(),
        ContentCommand.Create(),
        JourneyCommand.Create(),
        MonkeyCommand.Create(),
        RaceCommand.Create(),
        ShotsCommand.Create(),
    }.Parse(args).Invoke();
}
