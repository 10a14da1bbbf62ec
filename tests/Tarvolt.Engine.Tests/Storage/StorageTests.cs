/*
 * Checks that saves and preferences survive restarts, failed writes, damage and files the game did
 * not write. Each test works in a temporary folder of its own, opens a DataDirectory on it, and
 * often disturbs the files directly to stand for a crash or a fault. Writes are queued, so a test
 * calls Flush or closes the directory before it looks at the disk. One folder can be open only
 * once at a time, so the first must be disposed before it is reopened. Where an engine runs,
 * expected errors have to be taken, or its disposal fails the test.
 */
using System.Diagnostics;

namespace Tarvolt.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("tarvolt-test-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    string PathOf(string name) => Path.Combine(_root, name);

    [Fact]
    public void The_last_write_is_read_back_at_once_and_after_a_restart()
    {
        using (var data = DataDirectory.Open(_root))
        {
            for (var i = 1; i <= 500; i++)
            {
                data.Saves.Save("Section", $"text {i}");
                data.Preferences.Set("Count", i);
                // Load must give the latest text whether or not it has reached the disk yet.
                Assert.Equal($"text {i}", data.Saves.Load("Section"));
            }

            data.Preferences.Set("Name", "Ada");
            data.Preferences.Set("Gone", 1);
            data.Preferences.Remove("Gone");
        }

        using var reopened = DataDirectory.Open(_root);
        Assert.Equal("text 500", reopened.Saves.Load("Section"));
        Assert.Null(reopened.Saves.Load("Never saved"));
        Assert.Equal((500, "Ada"), (reopened.Preferences.GetInt("Count"), reopened.Preferences.GetString("Name")));
        // Name holds text, so asking for a number gives the fallback instead of failing.
        Assert.Equal(7, reopened.Preferences.GetInt("Name", 7));
        Assert.False(reopened.Preferences.Has("Gone"));
    }

    [Fact]
    public void A_second_copy_and_an_unusable_folder_are_refused_in_one_line()
    {
        using var first = DataDirectory.Open(_root);
        // A plain file where a folder is needed, which makes the path unusable.
        File.WriteAllText(PathOf("file"), "");

        Assert.StartsWith("Another copy", Assert.Throws<StorageException>(() => DataDirectory.Open(_root)).Message);
        Assert.StartsWith("Cannot use", Assert.Throws<StorageException>(() => DataDirectory.Open(PathOf("file"))).Message);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        using var data = DataDirectory.Open(_root);
        data.Saves.Save("Section", "old");
        data.Flush();

        // A folder in the place of the temporary file makes the write fail before it can touch the
        // real one.
        var obstacle = Directory.CreateDirectory(PathOf("saves/Section.tmp"));
        data.Saves.Save("Section", "new");
        Assert.False(data.Flush());
        Assert.Equal("old", File.ReadAllText(PathOf("saves/Section")));

        obstacle.Delete();
        // No second Save is made, so the failed text must have stayed queued.
        Assert.True(data.Flush());
        Assert.Equal("new", File.ReadAllText(PathOf("saves/Section")));
    }

    [Fact]
    public void What_one_frame_saves_reaches_the_disk_together_and_a_journal_left_behind_is_finished_first()
    {
        // The engine takes over the directory and closes it on disposal, or opening the folder
        // again below would be refused.
        using (var engine = new TestEngine(new EngineSetup { DataDirectory = DataDirectory.Open(_root) }))
        {
            Storage.Saves.Save("Coins", "paid");
            Storage.Saves.Save("Cars", "bought");
            Storage.Preferences.Set("Claimed", 1);
            // Saves wait for the end of the frame, so that coins are never on disk as paid without
            // the car they bought.
            Assert.False(File.Exists(PathOf("saves/Coins")));
            engine.Frames();
            Storage.Directory.Flush();
            Assert.Equal(["bought", "paid"], new[] { "saves/Cars", "saves/Coins" }.Select(PathOf).Select(File.ReadAllText));
        }

        // As a kill leaves it when it came after the journal and before the second file.
        File.WriteAllText(PathOf("saves/Coins"), "spent again");
        // The journal maps each path to its whole new content, the preferences being JSON inside a
        // string. Opening must carry it out before anything is read: Cars goes from bought to two
        // bought and Claimed from 1 to 2, and only then does the journal go.
        File.WriteAllText(
            PathOf("saves.journal"),
            """{"saves/Coins":"spent again","saves/Cars":"two bought","preferences.json":"{\"Claimed\":2}"}""");
        using var reopened = DataDirectory.Open(_root);
        Assert.Equal(("two bought", 2), (reopened.Saves.Load("Cars"), reopened.Preferences.GetInt("Claimed")));
        Assert.False(File.Exists(PathOf("saves.journal")));
    }

    /// <summary>
    /// The rows are a path that climbs out of the folder, the name .lock, a value that is not text,
    /// a path given twice, and text that breaks off. The journal must be refused as a whole, since
    /// carrying out half of it would split what belongs together.
    /// </summary>
    [Theory]
    [InlineData("""{"saves/../../outside":"x"}""")]
    [InlineData("""{"saves/.lock":"x"}""")]
    [InlineData("""{"saves/Cars":7}""")]
    [InlineData("""{"saves/Cars":"a","saves/Cars":"b"}""")]
    [InlineData("""{"saves/Cars":""")]
    public void A_journal_that_the_game_did_not_write_changes_nothing_and_is_kept_aside(string journal)
    {
        Directory.CreateDirectory(PathOf("saves"));
        File.WriteAllText(PathOf("saves/Cars"), "kept");
        File.WriteAllText(PathOf("saves.journal"), journal);
        using (var engine = new TestEngine(new EngineSetup { DataDirectory = DataDirectory.Open(_root) }))
        {
            Assert.Equal("kept", Storage.Saves.Load("Cars"));
            // Exactly one error, which names the copy, so that the player's data can still be
            // found.
            Assert.Contains("saves.journal.bad", Assert.Single(engine.TakeErrors()));
        }

        Assert.Equal(journal, File.ReadAllText(PathOf("saves.journal.bad")));
        Assert.False(File.Exists(Path.Combine(_root, "..", "outside")));
    }

    [Fact]
    public void A_link_a_pipe_or_a_huge_file_in_a_save_is_never_read_but_moved_aside()
    {
        using var data = DataDirectory.Open(_root);
        // This device never ends, so following the link would read for ever.
        File.CreateSymbolicLink(PathOf("saves/Linked"), "/dev/zero");
        // One byte more than 16 MiB, that is 16 * 1,048,576 + 1.
        using (var huge = File.Create(PathOf("saves/Huge"))) huge.SetLength((16 << 20) + 1);
        // Opening a pipe for reading blocks until someone writes to it, so the test would hang if
        // Load tried. Windows has no mkfifo.
        if (!OperatingSystem.IsWindows()) Process.Start("mkfifo", PathOf("saves/Piped")).WaitForExit();

        string[] refused = OperatingSystem.IsWindows() ? ["Linked", "Huge"] : ["Linked", "Huge", "Piped"];
        foreach (var name in refused)
        {
            Assert.Null(data.Saves.Load(name));
            // File.Exists looks through a link to its target, so the link itself is asked for as
            // well.
            Assert.False(File.Exists(PathOf($"saves/{name}")) || new FileInfo(PathOf($"saves/{name}")).LinkTarget != null);
            Assert.Equal(PathOf($"saves/{name}.bad"), data.Saves.BadCopies[^1]);
        }

        // With the link out of the way the name can be used again, and the text lands in an
        // ordinary file.
        data.Saves.Save("Linked", "progress");
        data.Flush();
        Assert.Equal("progress", File.ReadAllText(PathOf("saves/Linked")));
    }

    [Fact]
    public void Each_damaged_copy_is_kept_up_to_a_bound_and_then_the_oldest_makes_way()
    {
        using var data = DataDirectory.Open(_root);
        for (var damage = 1; damage <= 7; damage++)
        {
            File.WriteAllText(PathOf("saves/Section"), $"damage {damage}");
            // Copies made within the same moment could not be told apart by age, so each is
            // stamped a minute later than the last. Of seven, the five youngest remain.
            File.SetLastWriteTimeUtc(data.Saves.KeepBadCopy("Section")!, DateTime.UtcNow.AddMinutes(damage));
        }

        var kept = Directory.GetFiles(PathOf("saves"), "Section.bad*").Select(File.ReadAllText).Order();
        Assert.Equal(["damage 3", "damage 4", "damage 5", "damage 6", "damage 7"], kept);
    }

    [Fact]
    public void A_failure_that_a_later_flush_made_good_is_not_reported_as_current()
    {
        using var engine = new TestEngine(new EngineSetup { DataDirectory = DataDirectory.Open(_root) });
        // Blocks the temporary file, as in the test of a failed write above.
        var obstacle = Directory.CreateDirectory(PathOf("saves/Section.tmp"));
        Storage.Saves.Save("Section", "new");
        // The frame only hands the save over. The failure turns up on another thread, so the loop
        // below waits for it before the obstacle goes.
        engine.Frames();
        while (!Storage.Saves.IsFailing) Thread.Sleep(1);
        obstacle.Delete();

        Assert.True(Storage.Directory.Flush());
        Assert.False(Storage.Saves.IsFailing);
        Assert.Empty(engine.TakeErrors());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_neither_missing_nor_replaced()
    {
        using var data = DataDirectory.Open(_root);
        File.WriteAllText(PathOf("saves/Section"), "progress");
        // Holds the file open without sharing, so it exists but cannot be read. Load must throw,
        // because null would mean that nothing was ever saved and invite the game to start over.
        using (File.Open(PathOf("saves/Section"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Throws<StorageException>(() => data.Saves.Load("Section"));
        }

        // A save made after the failed read would put defaults over real progress, so the file
        // must stay as it is.
        data.Saves.Save("Section", "defaults");
        data.Flush();
        Assert.Equal("progress", File.ReadAllText(PathOf("saves/Section")));
    }

    /// <summary>
    /// Text that breaks off, a list where an object is needed, and a name given twice.
    /// </summary>
    [Theory]
    [InlineData("{\"Tutorial\":")]
    [InlineData("[1]")]
    [InlineData("{\"A\":1,\"A\":2}")]
    public void Damaged_preferences_are_kept_as_a_bad_copy(string text)
    {
        File.WriteAllText(PathOf("preferences.json"), text);
        using (var engine = new TestEngine(new EngineSetup { DataDirectory = DataDirectory.Open(_root) }))
        {
            // The game goes on with empty preferences, and what it sets now must be there after
            // the restart.
            Storage.Preferences.Set("Tutorial", 1);
            Assert.Single(engine.TakeErrors());
        }

        using var reopened = DataDirectory.Open(_root);
        Assert.Equal(1, reopened.Preferences.GetInt("Tutorial"));
        Assert.Contains("Cannot parse", File.ReadAllText(PathOf("game.log")));
        Assert.Equal(text, File.ReadAllText(PathOf("preferences.json.bad")));
    }

    [Fact]
    public void A_log_stays_bounded_and_keeps_its_latest_lines_whole()
    {
        using (var log = new BoundedLogFile(PathOf("test.log"), maxBytes: 100))
        {
            // A hundred lines of eight characters are far more than 100 bytes, so the log has to
            // drop old ones many times. It keeps two files, each within the limit.
            for (var i = 100; i < 200; i++) log.Append($"line {i}");
        }

        Assert.All(Directory.GetFiles(_root), file => Assert.InRange(new FileInfo(file).Length, 1, 100));
        Assert.Equal(2, Directory.GetFiles(_root).Length);
        Assert.Equal("line 199", File.ReadLines(PathOf("test.log")).Last());
    }
}
