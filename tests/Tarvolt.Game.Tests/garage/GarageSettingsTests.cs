/*
 * Covers the garage's settings popup: the control scheme and music switch, and the link to the
 * social page. The first test changes settings, restarts and follows the scheme into a race. The
 * second records the addresses handed to the shell instead of opening them, and simulates an app
 * by having the player leave the window.
 */
namespace Tarvolt.Game.Tests;

public class GarageSettingsTests
{
    [Fact]
    public void The_scheme_and_the_sound_switches_last_through_a_restart()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Click("Settings");
        game.WaitToSee("Default");
        int announced = 0;
        GameSettingManager.Instance.OnControlChanged += _ => announced++;
        game.Click("NextScheme");
        game.Click("MUSIC");
        // In the garage the scheme changes without raising the event.
        Assert.Equal((ControlType.Button_AutoDrift, 0), (GameSettingManager.Instance.CurrentControlType, announced));

        game.Restart();
        game.EnterGarage();
        game.Click("Settings");
        game.WaitToSee("Side");
        Assert.True(game.Sees("Off"));
        Assert.Equal(ControlType.Button_AutoDrift, GameSettingManager.Instance.CurrentControlType);

        // The race reads the scheme as it starts.
        game.Tap(Key.Escape);
        game.EnterQuickMatch();
        Assert.Equal(ControlType.Button_AutoDrift, Scenes.FindAll<ControlUIBase>().Single(panel => panel.IsLive).controlType);
    }

    [Theory]
    [InlineData("app", true, "/app")]
    [InlineData("app", false, "/app /page")]
    [InlineData("page", false, "/page")]
    public void The_social_page_opens_in_the_browser_only_when_no_app_has_shown_it(string appLink, bool appOpens, string opened)
    {
        var shell = new RecordingShell();
        // With three dollar signs only triple braces insert a value, so the JSON braces stay
        // literal.
        string links =
            $$$"""{"links":{"socialApp":"https://example.org/{{{appLink}}}","socialPage":"https://example.org/page"}}""";
        using var game = new TestGame(new()
        {
            Shell = shell,
            BeforeFirstScene = () => File.WriteAllText(Storage.Directory.PathOf("services.json"), links),
        });
        game.EnterGarage();
        game.Click("Settings");
        game.WaitForPopup(UIPopupName.GarageSetting);
        // An absence before the click must not count as the app having opened.
        game.StepAway(TimeSpan.FromSeconds(5));

        game.Click("FOLLOW US");
        if (appOpens) game.StepAway(TimeSpan.FromSeconds(5));
        // Leaves time for the fallback to the page. When both links are the same, it must not be
        // opened twice.
        game.Seconds(1.5f);
        Assert.Equal(opened, string.Join(' ', shell.Requests.Select(address => new Uri(address).AbsolutePath)));
    }
}
