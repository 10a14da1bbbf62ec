/*
 * Puts a running game through storage trouble: a save that the disk refuses, and section files
 * damaged while the game is closed. The tests enter the garage first, so that there are files to
 * compare or overwrite, and write their damage in the callback that Restart runs between two
 * sessions. Errors gather in the game until TakeErrors collects them, which lets a test count
 * those of one round.
 */
namespace Tarvolt.Game.Tests;

public sealed class DamagedStorageTests
{
    [Fact]
    public void A_disk_that_refuses_a_save_is_reported_and_loses_nothing()
    {
        using var game = new TestGame();
        game.EnterGarage();
        // Changes may still be waiting for the disk, so the flush makes the text read below match
        // the profile before the obstacle goes in.
        Storage.Directory.Flush();
        string file = Path.Combine(game.DataPath, "saves", FileDataName.Player);
        string saved = File.ReadAllText(file);

        // A folder in the draft's place makes the write fail even for an administrator.
        var obstacle = Directory.CreateDirectory(file + ".tmp");
        PlayerDataManager.Instance.Property.AddCoin(1234, "test");
        Assert.False(Storage.Directory.Flush());
        game.WaitToSee(SaveWarning.Message);
        Assert.Equal(saved, File.ReadAllText(file));

        // Nothing is changed before the next flush: the refused save itself must have been kept,
        // and must now succeed.
        obstacle.Delete();
        Assert.True(Storage.Directory.Flush());
        Assert.False(Storage.Saves.IsFailing);
        Assert.NotEqual(saved, File.ReadAllText(file));
        Assert.All(game.TakeErrors(), error => Assert.Contains(FileDataName.Player, error));
    }

    [Fact]
    public void Each_damage_to_a_section_is_kept_in_a_copy_of_its_own_and_the_player_is_told_where()
    {
        using var game = new TestGame();
        game.EnterGarage();
        string file = Path.Combine(game.DataPath, "saves", FileDataName.Quests);
        string[] damages = ["{\"Data\":", "\u0001garbage"];
        foreach (var (damage, copy) in damages.Zip([file + ".bad", file + ".bad2"]))
        {
            // The second round finds .bad taken and must write .bad2 beside it; the last assertion
            // reads both copies again.
            game.Restart(whileClosed: () => File.WriteAllText(file, damage));
            game.Click("TapToStart");
            game.WaitToSee(DamagedSaveNotice.Message(Path.GetDirectoryName(file)!));
            game.Click("OK");

            var error = Assert.Single(game.TakeErrors());
            Assert.Contains($"({FileDataName.Quests}). It is kept as {copy}, and the section starts again", error);
            Assert.Contains(error, File.ReadAllText(Path.Combine(game.DataPath, "game.log")));
        }

        game.Restart();
        game.Click("TapToStart");
        game.WaitForScene(SceneName.Garage);
        game.WaitForView(UIViewName.MainGarage);
        game.Seconds(2);
        Assert.False(game.Sees(DamagedSaveNotice.Title));
        Assert.Equal(damages, new[] { file + ".bad", file + ".bad2" }.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("\u0001garbage")]
    [InlineData("{}")]
    public void Whichever_section_is_damaged_the_login_leads_to_a_working_garage(string text)
    {
        using var game = new TestGame();
        game.EnterGarage(rich: true);
        foreach (string section in FileDataName.All)
        {
            game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(game.DataPath, "saves", section), text));
            game.Click("TapToStart");
            game.WaitForScene(SceneName.Garage);
            game.WaitForView(UIViewName.MainGarage);
            // A complaint about the damage is allowed. The searched text is how .NET begins a
            // stack trace line, so a logged exception fails the test.
            Assert.DoesNotContain(game.TakeErrors(), error => error.Contains("   at "));
        }
    }
}
