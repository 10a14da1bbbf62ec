/*
 * Checks how popups and message boxes open, close, queue and stack. The constructor registers
 * templates built by Frame and MessageBox, then gives every popup name a controller with short
 * animations. Open and Ask make a request and run the game until it settles; tests that need a
 * moment in mid-animation call the manager directly. Answers collect in _answers, and clicks that
 * fall through to the screen below are counted in _clicksBehind.
 */
using static Tarvolt.Game.Tests.BareInterface;

namespace Tarvolt.Game.Tests;

public sealed class PopupTests : IDisposable
{
    static readonly UIPopupName[] Plain = [UIPopupName.Sample, UIPopupName.Quest, UIPopupName.MiniShop];
    /// <summary>
    /// This point near the corner misses the 500-unit container but still lies on the overlay,
    /// which is stretched over the popup.
    /// </summary>
    static readonly Vector2 Outside = new(10f, 10f);

    readonly TestGame _game;
    readonly UIPopupManager _popups;
    readonly List<MessageBoxAction> _answers = [];
    int _clicksBehind;

    public PopupTests()
    {
        var catalog = new Catalog();
        // The key must equal the location plus the enum name, since that is the path the manager
        // looks up. Only MessageBox and the three plain names get a template here.
        catalog.AddTemplate(UIPopupManager.POPUP_PREFAB_LOCATION + UIPopupName.MessageBox, MessageBox);
        foreach (var name in Plain) catalog.AddTemplate(UIPopupManager.POPUP_PREFAB_LOCATION + name, Frame<UISamplePopup>);
        _game = TestGame.Empty(new SessionOptions { Catalog = catalog });

        // The scope stays open until the constructor returns, so it also covers the Animate calls
        // on the last controllers.
        using var construction = Construction.Begin();
        var root = Screen();
        // Stretched over the whole screen behind the popups, so a click that slips past them lands
        // here and is counted.
        Button(root, "Behind", () => _clicksBehind++).Rect().Stretch();
        _popups = root.Add<UIPopupManager>(manager => manager.PopupsContainer = Screen("Popups", root.Transform).Rect());
        foreach (var name in Enum.GetValues<UIPopupName>())
        {
            var controller = root.AddChild("Controller").Add<UIPopupController>(added => added.PopupName = name);
            Animate(controller.ShowBehavior, controller.HideBehavior);
        }
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(MessageBoxType.Yes_No, "Yes", MessageBoxAction.Accept)]
    [InlineData(MessageBoxType.Yes_No, "No", MessageBoxAction.Deny)]
    [InlineData(MessageBoxType.OK_Cancel, "Cancel", MessageBoxAction.Deny)]
    [InlineData(MessageBoxType.Retry, "Retry", MessageBoxAction.Accept)]
    public void A_double_click_answers_once_and_reaches_nothing_behind(
        MessageBoxType type, string button, MessageBoxAction answer)
    {
        // Two rounds of two clicks make four clicks but only two answers. The second round also
        // shows that a box which has been answered can be asked and answered again.
        for (int time = 0; time < 2; time++)
        {
            Ask("Buy it?", type);
            _game.DoubleClick(button);
            _game.Seconds(SettleSeconds);
        }

        Assert.Equal([answer, answer], _answers);
        Assert.Equal(0, _clicksBehind);
        Assert.False(_game.Sees("Buy it?"));
    }

    [Fact]
    public void An_open_box_changes_to_a_new_question_even_one_asked_by_its_own_callback()
    {
        Ask("Buy it?", MessageBoxType.Yes_No);
        // This replaces the question while the box is still open. Its callback asks a third one
        // and then returns true, which would normally close the box, so the new question has to
        // survive that close.
        _popups.ShowMessageDialog("CONFIRM", "Try again?", MessageBoxType.Retry, _ =>
        {
            _popups.ShowMessageDialog("CONFIRM", "It worked.");
            return true;
        });
        Assert.True(_game.Sees("Try again?"));
        Assert.False(_game.CanClick("Yes"));

        _game.Click("Retry");
        _game.Seconds(SettleSeconds);
        Assert.True(_game.Sees("It worked.") && _game.CanClick("OK"));
        // Only the first question, the one put through Ask, records answers. An empty list
        // therefore shows that its callback was dropped when the question was replaced.
        Assert.Empty(_answers);
    }

    [Fact]
    public void A_box_stays_when_its_callback_says_so_and_closes_unanswered_by_back_or_a_click_outside()
    {
        Ask("Buy it?", MessageBoxType.OK, closes: false);
        _game.Click("OK");
        // The box is still on top because the callback returned false. Back starts the close, and
        // the next question arrives before any frame has run.
        Assert.True(_popups.GetTopVisiblePopup()!.OnBackClick());
        Ask("Sell it?", MessageBoxType.OK);
        _game.Seconds(SettleSeconds);
        Assert.True(_game.Sees("Sell it?"));

        _game.ClickAt(Outside);
        _game.Seconds(SettleSeconds);
        // The one answer is from the click on OK. Neither the back key nor the click outside
        // called a callback.
        Assert.Single(_answers);
        Assert.Null(_popups.GetTopVisiblePopup());
    }

    [Theory]
    [InlineData(AfterHideBehaviour.Disable, false)]
    [InlineData(AfterHideBehaviour.Destroy, false)]
    [InlineData(AfterHideBehaviour.Disable, true)]
    public void A_show_during_a_hide_waits_for_it_unless_the_scene_changes(AfterHideBehaviour afterHide, bool sceneChanges)
    {
        _popups.PopupControllers[UIPopupName.Quest].AfterHideBehaviour = afterHide;
        Open(UIPopupName.Quest).Hide();
        // The hide has only just begun, so this request has to wait. Twice the settling time
        // leaves room for the hide and then the show.
        _popups.ShowPopup(UIPopupName.Quest, "second");
        if (sceneChanges) _popups.DestroyAllPopups();
        _game.Seconds(2 * SettleSeconds);
        // After a scene change the waiting show is forgotten, so no popup is on top and the
        // expected parameter is null.
        Assert.Equal(sceneChanges ? null : "second", _popups.GetTopVisiblePopup()?.Parameter);
    }

    [Fact]
    public void A_scene_change_destroys_or_hides_each_popup_and_leaves_none_for_the_back_key()
    {
        // Quest is to be hidden and kept, while Sample, left at its default, is destroyed.
        _popups.PopupControllers[UIPopupName.Quest].DestroyOnLoadScene = false;
        var (kept, dropped) = (Open(UIPopupName.Quest), Open(UIPopupName.Sample));
        Time.Scale = 0f;
        _popups.DestroyAllPopups();
        // The call itself removes nothing yet: Sample is still on top until the next frames run,
        // and those must do the work even with time frozen.
        Assert.Same(dropped, _popups.GetTopVisiblePopup());

        _game.Frames(2);
        Assert.Equal((VisibilityState.Hidden, false), (kept.VisibilityState, dropped.Exists()));
        Assert.Null(_popups.GetTopVisiblePopup());
        Assert.Equal(VisibilityState.Shown, Open(UIPopupName.Sample).VisibilityState);
    }

    [Fact]
    public void A_popup_opens_above_the_others_but_below_one_that_is_always_on_top()
    {
        _popups.PopupControllers[UIPopupName.MiniShop].AlwaysOnTop = true;
        // The spread runs Open once for each name in order, and each popup settles before the next
        // is requested.
        UIPopup[] opened = [.. Plain.Select(Open)];
        Assert.Equal([0, 1, 2], opened.Select(popup => popup.OrderInParent));
        Open(UIPopupName.Sample);
        // The values follow the order of Plain. Sample rises from 0 to 1, Quest drops to 0, and
        // MiniShop keeps 2 because it is always on top.
        Assert.Equal([1, 0, 2], opened.Select(popup => popup.OrderInParent));
    }

    [Fact]
    public void A_missing_template_is_raised_to_the_caller()
    {
        // GemPopup has a controller but no template, so the request gets as far as loading. The
        // failure is both logged and thrown.
        var failure = Assert.Throws<InvalidOperationException>(() => _popups.ShowPopup(UIPopupName.GemPopup));
        Assert.Equal("Prefabs/UI/Popups/GemPopup not found!", failure.Message);
        Assert.Equal(["Cannot load resource GemPopup"], _game.TakeErrors());
    }

    static GameObject Frame<T>() where T : UIPopup, new()
    {
        var popup = new GameObject("Popup");
        popup.Rect().Stretch();
        popup.AddChild("Overlay").Rect().Stretch();
        // The container takes the pointer itself, so a click on its bare area does not count as
        // one on the overlay behind.
        Box(popup, "Container", size: 500f).Add<Image>().TakesPointer = true;
        return popup.Add<T>().GameObject;
    }

    static GameObject MessageBox()
    {
        // The box must exist before its buttons, because their handlers are its own methods. OK
        // and Yes share one place and Cancel and No another, which works as long as the message
        // type shows only its own buttons.
        var box = Frame<UIMessageBox>().Require<UIMessageBox>();
        var container = box.Transform.Find("Container")!.GameObject;
        box.TextTitle = Box(container, "Title").Add<Label>();
        box.TextMessage = Box(container, "Message").Add<Label>();
        box.ButtonOK = Button(container, "OK", box.OnOKClick, -50f);
        box.ButtonCancel = Button(container, "Cancel", box.OnCancelClick, 50f);
        box.ButtonYes = Button(container, "Yes", box.OnYesClick, -50f);
        box.ButtonNo = Button(container, "No", box.OnNoClick, 50f);
        box.ButtonRetry = Button(container, "Retry", box.OnRetryClick);
        return box.GameObject;
    }

    UIPopup Open(UIPopupName name)
    {
        _popups.ShowPopup(name);
        _game.Seconds(SettleSeconds);
        return _popups.GetPopup(name)!;
    }

    /// <summary>
    /// The value of closes is what the callback returns to the box: true lets it close after an
    /// answer, false keeps it open.
    /// </summary>
    void Ask(string question, MessageBoxType type, bool closes = true)
    {
        _popups.ShowMessageDialog("CONFIRM", question, type, answer =>
        {
            _answers.Add(answer);
            return closes;
        });
        _game.Seconds(SettleSeconds);
    }
}
