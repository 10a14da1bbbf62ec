using System.CommandLine;
using Tarvolt.Content;

namespace Tarvolt.Desktop;

static class Program
{
    const int CannotRun = 1, BadUsage = 2;

    static int Main(string[] args)
    {
        var dataPath = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataDirectory.DefaultPath(GameWindow.Title),
        };
        var size = new ScreenSizeOption();
        var debugKeys = new Option<bool>("--debug-keys") { Description = "Turn on the keys that cheat." };
        var command = new RootCommand("Tarvolt, a combat kart racer.") { dataPath, size, debugKeys };
        command.SetAction(given => Play(given.GetRequiredValue(dataPath), given.GetValue(size), given.GetValue(debugKeys)));
        // A Windows player starts the program handed to them, which is not named after its assembly.
        if (OperatingSystem.IsWindows()) command.HelpName = Path.GetFileNameWithoutExtension(Environment.ProcessPath);

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..]) return Refuse($"{first.Message} Try --help.", BadUsage);
        return parsed.Action == command.Action ? parsed.Invoke() : Answer(parsed);
    }

    // Help and the version are written out. A Windows program started from the desktop has nowhere to write them, so
    // there they are shown in a box instead.
    static int Answer(ParseResult parsed)
    {
        if (!OperatingSystem.IsWindows() || ParentConsole.Reached()) return parsed.Invoke();
        int status = BoxAnswer.Write(parsed, out string answer);
        SystemMessageBox.ShowAnswer(GameWindow.Title, answer);
        return status;
    }

    static int Play(string dataPath, (int Width, int Height) size, bool debugKeys)
    {
        try
        {
            using var data = DataDirectory.Open(dataPath);
            using var window = new GameWindow(size.Width, size.Height);
            using var sound = new SoundOutput();
            var renderer = new FrameRenderer(window.Gl);
            using var host = GameHost.Start(new EngineSetup
            {
                Seed = Random.Shared.Next(),
                ScreenSize = window.PixelSize,
                DataDirectory = data,
                Mixer = sound.Mixer,
                HasWindow = true,
                Hardware = renderer.Device.Hardware,
                DebugKeys = debugKeys,
                Shell = new DesktopShell(),
                OnLog = EchoError,
            });
            GameLoop.Run(window, renderer, host);
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or StorageException)
        {
            return Refuse(failure.Message, CannotRun);
        }
    }

    // The data directory keeps the log file itself; a player who started the game from a terminal sees the errors there too.
    static void EchoError(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) Console.Error.WriteLine($"{level}: {message}");
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {reason}");
        SystemMessageBox.ShowRefusal(GameWindow.Title, reason);
        return exitCode;
    }
}
