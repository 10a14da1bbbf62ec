/*
 * Checks the help text that BoxAnswer prepares for a message box rather than a console. A small
 * command is built, parsed with --help and written to a string, which is compared whole. Options
 * stand above their descriptions, and long lines are left for the box to wrap.
 */
using System.CommandLine;
using Tarvolt.Desktop;

namespace Tarvolt.Game.Tests;

public sealed class BoxAnswerTests
{
    const string LongDescription = "Where saves, settings and the log are kept, told at such length that a console of eighty columns would wrap it.";

    [Fact]
    public void A_box_shows_each_option_by_name_with_what_it_does_below()
    {
        var command = new RootCommand("A combat kart racer.")
        {
            new Option<string>("--data-dir") { Description = LongDescription, HelpName = "DIR", DefaultValueFactory = _ => @"C:\Users\A Player" },
            new Option<bool>("--debug-keys") { Description = "Turn on the keys that cheat." },
        };
        command.HelpName = "Tarvolt";

        Assert.Equal(0, BoxAnswer.Write(command.Parse(["--help"]), out string text));

        // The raw string loses its indentation and ends without a line break, so the text must not
        // end with one either.
        Assert.Equal($"""
            Description:
            A combat kart racer.

            Usage:
            Tarvolt [options]

            Options:
            --data-dir <DIR>
            {LongDescription} [default: C:\Users\A Player]

            --debug-keys
            Turn on the keys that cheat.

            -?, -h, --help
            Show help and usage information

            --version
            Show version information
            """, text);
    }
}
