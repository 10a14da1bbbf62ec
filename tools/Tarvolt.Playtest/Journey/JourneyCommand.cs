using System.CommandLine;

namespace Tarvolt.Playtest;

/// <summary><c>Playtest journey</c>: plays a new game through, and reports a line a race and a line a chapter.</summary>
static class JourneyCommand
{
    const int AllChapters = 4;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var chapters = new Option<int>("--chapters") { Description = "How many to win.", DefaultValueFactory = _ => AllChapters };
        var keep = new Option<string?>("--data-dir") { Description = "An empty directory that keeps the profile, to play on from." };
        var command = new Command("journey", "Plays from an empty profile through the campaign.") { seed, chapters, keep };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(chapters), given.GetValue(keep)));
        return command;
    }

    static int Run(int seed, int chapters, string? dataDirectory)
    {
        using var game = new GameSession(new SessionOptions { Seed = seed, DataDirectory = dataDirectory });
        var journey = new Journey(game, seed);
        journey.Diary.RaceWritten += race => Output.Print(race, Output.Lines.Race);
        journey.Diary.ChapterWritten += chapter => Output.Print(chapter, Output.Lines.Chapter);

        string? failure = null;
        try
        {
            journey.Play(chapters);
        }
        catch (PlaytestException stuck)
        {
            failure = stuck.Message;
        }

        string[] errors = [.. game.Errors.Distinct()];
        Output.Print(
            new JourneyTotals(seed, failure is null, journey.Diary.Minutes, journey.Diary.Deeds, failure, errors),
            Output.Lines.JourneyTotals);
        return failure is null && errors.Length == 0 ? 0 : 1;
    }
}
