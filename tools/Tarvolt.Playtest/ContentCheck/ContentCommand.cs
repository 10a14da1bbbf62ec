using System.CommandLine;

namespace Tarvolt.Playtest;

/// <summary><c>Playtest content</c>: one line for each broken reference, then the total.</summary>
static class ContentCommand
{
    public static Command Create()
    {
        var command = new Command("content", "Loads everything that ships and reports each broken reference.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var host = GameHost.StartEmpty(new EngineSetup());
        List<string> problems = [.. ContentCheck.Tables(), .. ContentCheck.Catalogue(), .. ContentCheck.NamedAssets()];
        foreach (string problem in problems) Output.Print(new { problem });
        Output.Print(
            new { tables = VelkConfigManager.Tables.Count, assets = Assets.Catalog.Paths.Count(), problems = problems.Count });
        return problems.Count == 0 ? 0 : 1;
    }
}
