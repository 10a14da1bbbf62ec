/*
 * Checks that log entries reach listeners and the log file with control characters escaped and
 * their length bounded. The tests listen on Log.Written or take the errors from a TestEngine, and
 * the last calls LogText.Clean directly. The file test writes to a temporary folder that Dispose
 * deletes.
 */
using System.Text;

namespace Tarvolt.Engine.Tests;

public sealed class LogTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("tarvolt-test-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("plain\ttext", "plain\ttext")]
    [InlineData("\u001b]0;PWNED-TITLE\u0007 \u001b[2J", "\\x1B]0;PWNED-TITLE\\x07 \\x1B[2J")]
    [InlineData("forged\nError: line\r", "forged\\x0AError: line\\x0D")]
    [InlineData("c1 \u009b31m del \u007f", "c1 \\x9B31m del \\x7F")]
    public void Control_characters_from_outside_reach_no_listener_raw(string message, string logged)
    {
        var heard = new List<string>();
        using var engine = new TestEngine();
        Log.Written += (_, entry) => heard.Add(entry);
        Log.Warning(message);
        Log.Notice(message);
        Assert.Equal([logged, logged], heard);
    }

    [Fact]
    public void A_stack_keeps_its_lines_but_not_what_an_outside_message_smuggled_into_it()
    {
        var heard = new List<string>();
        using var engine = new TestEngine();
        Log.Written += (_, entry) => heard.Add(entry);
        try
        {
            // Really thrown, because an exception has no stack trace until then.
            throw new InvalidOperationException("bad \u001b[2J name");
        }
        catch (InvalidOperationException failure)
        {
            Log.Exception(failure);
        }

        Assert.Contains("bad \\x1B[2J name", heard[0]);
        Assert.Contains("\n   at ", heard[0]);
        engine.TakeErrors();
    }

    /// <summary>One huge entry would otherwise push every other line out of the log, and fill the terminal.</summary>
    [Fact]
    public void A_huge_entry_is_cut_and_the_log_file_stays_within_its_bound()
    {
        // The engine is disposed before the files are measured, so that the log is finished by
        // then.
        using (var engine = new TestEngine(new EngineSetup { DataDirectory = DataDirectory.Open(_root) }))
        {
            string huge = new('x', 50_000_000);
            Log.Error(huge);
            Log.Error(huge);
            string heard = engine.TakeErrors()[0];
            Assert.InRange(heard.Length, LogText.MaxLength, LogText.MaxLength + 40);
            Assert.EndsWith($"[{50_000_000 - LogText.MaxLength} more characters]", heard);
        }

        long logged = new[] { "game.log", "game.log.old" }.Select(name => Path.Combine(_root, name))
            .Where(File.Exists).Sum(path => new FileInfo(path).Length);
        // At least both cut entries must be there; at most, the current file and the old one are
        // each full.
        Assert.InRange(logged, 2 * LogText.MaxLength, 2 * BoundedLogFile.DefaultMaxBytes);
    }

    [Fact]
    public void A_cut_never_splits_a_character_in_two()
    {
        // The emoji takes two UTF-16 units, and a plain cut at MaxLength would keep only the
        // first. Encoding turns such a half into U+FFFD, which the next line looks for.
        string cleaned = LogText.Clean(new string('x', LogText.MaxLength - 1) + "\U0001F600tail");
        Assert.DoesNotContain('\uFFFD', Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(cleaned)));
    }
}
