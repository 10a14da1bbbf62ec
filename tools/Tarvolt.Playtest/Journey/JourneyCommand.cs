/*
 * Defines the journey command and runs it: options become a game session and a Journey, whose
 * diary prints each race and chapter as it is written. When the journey ends or gets stuck, the
 * totals are printed with the failure and the errors that the game logged. The exit code is 0 only
 * if there were neither.
 */
using System.CommandLine;

namespace Tarvolt.Playtest;

/// <summary><c>Playtest journey</c>: plays a new game through, and reports a line a race and a line a chapter.</summary>
static class JourneyCommand
{
    /// <summary>
    /// Asking for more chapters than the story has changes nothing, since Journey.Play stops at the
    /// last one.
    /// </summary>
    const int AllChapters = 4;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var chapters = new Option<int>("--chapters") { Description = "How many to win.", DefaultValueFactory = _ => AllChapters };
        var keep = new Option<string?>("--data-dir") { Description = "An empty directory that keeps the profile, to play on from." };
        var skill = new Option<float?>("--skill")
        {
            Description = "Drive at this skill throughout, from 0 to 1, instead of as a newcomer who learns.",
        };
        var command = new Command("journey", "Plays from an empty profile through the campaign.")
        {
            seed, chapters, keep, skill,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(chapters), given.GetValue(keep), given.GetValue(skill)));
        return command;
    }

    static int Run(int seed, int chapters, string? dataDirectory, float? skill)
    {
        using var game = new GameSession(new SessionOptions { Seed = seed, DataDirectory = dataDirectory });
        // Null means a learner, so a given 0 still counts as a fixed skill. Values outside the
        // range are pulled in: 1.5 drives as 1.
        var journey = new Journey(game, seed, skill is { } fixedSkill ? Math.Clamp(fixedSkill, 0f, 1f) : null);
        // The handlers must be attached before Play, as the diary does not repeat earlier entries
        // to late listeners.
        journey.Diary.RaceWritten += race => Output.Print(race, Output.Lines.Race);
        journey.Diary.ChapterWritten += chapter => Output.Print(chapter, Output.Lines.Chapter);

        string? failure = null;
        try
        {
            journey.Play(chapters);
        }
        catch (PlaytestException stuck)
        {
            // Being stuck is a result to report, so the totals below are still printed. Any other
            // exception passes through and ends the command without them.
            failure = stuck.Message;
        }

        string[] errors = [.. game.Errors.Distinct()];
        Output.Print(
            new JourneyTotals(seed, failure is null, journey.Diary.Minutes, journey.Diary.Deeds, failure, errors),
            Output.Lines.JourneyTotals);
        return failure is null && errors.Length == 0 ? 0 : 1;
    }
}
