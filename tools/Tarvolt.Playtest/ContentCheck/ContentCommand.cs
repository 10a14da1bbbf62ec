/*
 * Defines the command that runs the content checks in an empty game host. Run opens the optional
 * data directory, starts the host on it, gathers the problems of the three checks, and prints them
 * before the totals.
 */
using System.CommandLine;

namespace Tarvolt.Playtest;

/// <summary><c>Playtest content</c>: one line for each broken reference, then the total.</summary>
static class ContentCommand
{
    public static Command Create()
    {
        var data = new Option<string?>("--data-dir") { Description = "A data directory whose table overrides are checked too." };
        var command = new Command("content", "Loads everything that ships and reports each broken reference.") { data };
        command.SetAction(given => Run(given.GetValue(data)));
        return command;
    }

    static int Run(string? dataPath)
    {
        using var data = dataPath is null ? null : DataDirectory.Open(dataPath);
        // Declared after the data directory, so it is disposed first and never outlives the
        // directory it uses.
        using var host = GameHost.StartEmpty(new EngineSetup { DataDirectory = data });
        List<string> problems = [.. ContentCheck.Tables(), .. ContentCheck.Catalogue(), .. ContentCheck.NamedAssets()];
        foreach (string problem in problems) Output.Print(new ContentProblem(problem), Output.Lines.ContentProblem);
        Output.Print(
            new ContentTotals(VelkConfigManager.Tables.Count, Assets.Catalog.Paths.Count(), problems.Count),
            Output.Lines.ContentTotals);
        // The exit code, so that a script can tell a failed check without reading the lines.
        return problems.Count == 0 ? 0 : 1;
    }
}
