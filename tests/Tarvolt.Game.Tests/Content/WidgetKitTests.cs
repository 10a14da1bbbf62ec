/*
 * Exercises the interface widgets with simulated clicks in a session that has no scene. Show
 * builds a test's content on a canvas inside a Construction scope. The test then lets frames pass,
 * clicks by label or by screen position, and compares what the callbacks recorded in a local list
 * or counter.
 */
namespace Tarvolt.Game.Tests;

public sealed class WidgetKitTests
{
    [Fact]
    public void The_message_box_is_seen_and_answered_once_while_the_game_is_frozen_and_shields_the_screen_behind()
    {
        using var game = TestGame.Empty();
        GlobalObjects.Build();
        Show(() => Ui.Button("BEHIND", Tone.Blue, null).At(Align.TopLeft));
        // From here on scaled time stands still, so the box has to appear and close without it.
        Time.Scale = 0;
        var answers = new List<MessageBoxAction>();
        UIManager.Instance.PopupManager.ShowMessageDialog("CONFIRM", "Sure?", MessageBoxType.Yes_No, answer =>
        {
            answers.Add(answer);
            return true;
        });
        game.Seconds(0.5f);
        Assert.True(game.Sees("Sure?"));
        Assert.False(game.CanClick("BEHIND"));

        // The second click of the pair must not give a second answer: the list below holds a
        // single Accept.
        game.DoubleClick("YES");
        game.Seconds(0.5f);
        Assert.Equal([MessageBoxAction.Accept], answers);
        Assert.True(game.CanClick("BEHIND"));
    }

    [Fact]
    public void A_view_takes_clicks_once_shown_also_through_a_bar_on_a_card()
    {
        using var game = TestGame.Empty();
        int clicks = 0;
        Slider bar = null!;
        var views = Show(() => Ui.Views(Ui.View<UIView>(UIViewName.CarList, _ =>
            [Ui.Card(Rarity.Epic, Ui.CardProgress(out var _, out var _).As(out bar)).Clickable(() => clicks++)])))
            .GetInChildren<UIViewManager>()!;
        views.InitAllViews();
        // This click comes before the view is shown and must not count, so the later one alone
        // brings clicks to 1. The bar must still read 0, as the click belongs to the card beneath
        // it.
        game.ClickAt(bar.Rect().ScreenArea.Center);
        views.ShowView(UIViewName.CarList);
        game.Seconds(0.5f);
        game.ClickAt(bar.Rect().ScreenArea.Center);
        Assert.Equal((1, 0f), (clicks, bar.Value));
    }

    [Fact]
    public void One_tab_and_one_toggle_of_a_group_is_current()
    {
        using var game = TestGame.Empty();
        var heard = new List<string>();
        Show(() => Ui.Column(
            Ui.Tabs(Ui.Tab("DAILY", () => heard.Add("daily"), isDefault: true), Ui.Tab("TROPHIES", () => heard.Add("trophies"))),
            Ui.Row(Ui.Checkbox(true, on => heard.Add($"a {on}")), Ui.Checkbox(false, on => heard.Add($"b {on}")).Named("B"))
                .OneOf()));
        game.Frames();
        game.DoubleClick("TROPHIES");
        game.Click("DAILY");
        // The first click switches A off and then B on; the second finds B already on and must
        // report nothing. The default tab is not heard either, as nobody clicked it at the start.
        game.DoubleClick("B");
        Assert.Equal(["trophies", "daily", "a False", "b True"], heard);
    }

    static GameObject Show(Func<GameObject> content)
    {
        using var construction = Construction.Begin();
        return Ui.Screen("Canvas", 0, content());
    }
}
