/*
 * Reads the command line, picks the scripts that the prefix could concern, and plays them one
 * after another. The hidden screen is shared by all of them, while each gets a ShotSession of its
 * own, whose pictures come back through a callback to Shoot. A picture, a script's error and a
 * failure of the command each become a printed line, and the exit code is 1 if anything failed.
 */
using System.CommandLine;
using Tarvolt.Desktop;

namespace Tarvolt.Playtest;

/// <summary><c>Playtest shots DIR</c>: runs the shot scripts, each in a game of its own, and reports a line a picture.</summary>
sealed class ShotsCommand(string folder, string prefix, (int Width, int Height) size, QualityChoice quality)
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the names that start so.", HelpName = "PREFIX" };
        var size = new ScreenSizeOption();
        var quality = new Option<QualityChoice>("--quality") { DefaultValueFactory = _ => QualityChoice.High };
        var command = new Command("shots", "Saves a PNG of every scene, view and popup.") { folder, only, size, quality };
        command.SetAction(given => new ShotsCommand(
            given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size), given.GetValue(quality)).Run());
        return command;
    }

    static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.OrdinalIgnoreCase);

    int Run()
    {
        // The prefix may be shorter than a script's name or reach into its pictures' names. "sho"
        // picks "shop" by the first test, and "shop-mini" picks it by the second. An empty prefix
        // picks every script.
        var scripts = ShotScripts.All().Where(script => Begins(script.Name, prefix) || Begins(prefix, $"{script.Name}-")).ToList();
        if (scripts.Count == 0)
            return Fail($"No shots start with '{prefix}'. There are: {string.Join(", ", ShotScripts.All().Select(s => s.Name))}.");

        try
        {
            Directory.CreateDirectory(folder);
            using var screen = new HiddenScreen();
            // Counting the failures, where a test such as Any would stop at the first, makes every
            // script play.
            return scripts.Count(script => !Play(script, screen)) == 0 ? 0 : 1;
        }
        catch (Exception failure) when (failure is StartupException || StorageException.IsFileFailure(failure))
        {
            return Fail(failure.Message);
        }

        static int Fail(string error)
        {
            Output.Print(new ErrorLine(error), Output.Lines.ErrorLine);
            return 1;
        }
    }

    /// <summary>False when the script failed or the game logged an error. The other scripts still get their turn.</summary>
    bool Play(ShotScript script, HiddenScreen screen)
    {
        var options = script.Adjust(new SessionOptions { ScreenSize = size, HasWindow = true, StartAtLogin = false });
        using var game = new ShotSession(options, (name, asSeen) => Shoot($"{script.Name}-{name}", screen, asSeen));
        Guarded.Call(script.Run, game);
        // Repeated errors are printed once.
        foreach (string error in game.Errors.Distinct()) Output.Print(new ScriptError(script.Name, error), Output.Lines.ScriptError);
        return game.Errors.Count == 0;
    }

    void Shoot(string name, HiddenScreen screen, bool asSeen)
    {
        // A script always plays in full, since later steps build on earlier ones; pictures outside
        // the prefix are just not saved.
        if (!Begins(name, prefix)) return;
        string file = Path.Combine(folder, $"{name}.png");
        // The chosen quality holds only while the picture is saved, then the game gets back the
        // level it had set.
        int chosenByGame = Quality.Level;
        Quality.Level = (int)quality;
        screen.Save(file, asSeen);
        Quality.Level = chosenByGame;
        var (draws, triangles) = screen.Renderer.Device.Workload;
        Output.Print(new ShotTaken(file, draws, triangles), Output.Lines.ShotTaken);
    }
}
