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
        Assert.Equal(7, reopened.Preferences.GetInt("Name", 7));
        Assert.False(reopened.Preferences.Has("Gone"));
    }

    [Fact]
    public void A_second_copy_and_an_unusable_folder_are_refused_in_one_line()
    {
        using var first = DataDirectory.Open(_root);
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

        var obstacle = Directory.CreateDirectory(PathOf("saves/Section.tmp"));
        data.Saves.Save("Section", "new");
        Assert.False(data.Flush());
        Assert.Equal("old", File.ReadAllText(PathOf("saves/Section")));

        obstacle.Delete();
        Assert.True(data.Flush());
        Assert.Equal("new", File.ReadAllText(PathOf("saves/Section")));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_neither_missing_nor_replaced()
    {
        using var data = DataDirectory.Open(_root);
        File.WriteAllText(PathOf("saves/Section"), "progress");
        using (File.Open(PathOf("saves/Section"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Throws<StorageException>(() => data.Saves.Load("Section"));
        }

        data.Saves.Save("Section", "defaults");
        data.Flush();
        Assert.Equal("progress", File.ReadAllText(PathOf("saves/Section")));
    }

    [Theory]
    [InlineData("{\"Tutorial\":")]
    [InlineData("[1]")]
    [InlineData("{\"A\":1,\"A\":2}")]
    public void Damaged_preferences_are_kept_as_a_bad_copy(string text)
    {
        File.WriteAllText(PathOf("preferences.json"), text);
        using (var engine = new TestEngine(new EngineSetup { DataDirectory = DataDirectory.Open(_root) }))
        {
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
            for (var i = 100; i < 200; i++) log.Append($"line {i}");
        }

        Assert.All(Directory.GetFiles(_root), file => Assert.InRange(new FileInfo(file).Length, 1, 100));
        Assert.Equal(2, Directory.GetFiles(_root).Length);
        Assert.Equal("line 199", File.ReadLines(PathOf("test.log")).Last());
    }
}
