using System.CommandLine;
using System.CommandLine.Help;
using System.Text.RegularExpressions;

namespace Tarvolt.Desktop;

/// <summary>
/// The answer to --help or --version as a box of the system's shows it. A box wraps its text at its own width, in a
/// proportional font, so the console's two columns of help, lined up with spaces, come out ragged there, and a long
/// description wraps back under the options' names. In a box each option is its name, with what it does on the next
/// line, set apart from the next option; and no line is indented, as the box wraps a long line back to its left edge.
/// </summary>
public static partial class BoxAnswer
{
    /// <summary>Answers what was asked, into the text for a box. Returns the exit status.</summary>
    public static int Write(ParseResult parsed, out string text)
    {
        // Help is written in whole lines, for the box to wrap, as there is no console whose width to keep to.
        if (parsed.Action is HelpAction help) help.MaxWidth = 1000;
        var answer = new StringWriter();
        int status = parsed.Invoke(new InvocationConfiguration { Output = answer });
        string lines = answer.ToString().ReplaceLineEndings("\n");
        text = Indent().Replace(TwoColumns().Replace(lines, "$1\n$2\n"), "").TrimEnd();
        return status;
    }

    // A row is indented, and its columns are set apart by two spaces or more; a description has single spaces.
    [GeneratedRegex(@"^ +(\S.*?) {2,}(\S.*)$", RegexOptions.Multiline)]
    private static partial Regex TwoColumns();

    [GeneratedRegex("^ +", RegexOptions.Multiline)]
    private static partial Regex Indent();
}
