/*
 * Checks how the view manager switches between two pages, the hub and the shop. Each Page reports
 * its show and hide hooks to _heard, so a test can compare the order of events as well as the end
 * state. Show requests a view and waits for it to settle; tests about a single frame or a running
 * animation call the manager directly. The constructor builds both pages inside a construction
 * scope and initialises the views only after that scope has closed.
 */
using static Tarvolt.Game.Tests.BareInterface;

namespace Tarvolt.Game.Tests;

public sealed class ViewTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();
    readonly List<string> _heard = [];
    readonly UIViewManager _manager;
    readonly Page _hub;
    readonly Page _shop;

    public ViewTests()
    {
        using (Construction.Begin())
        {
            _manager = Screen().Add<UIViewManager>();
            // The hub stays active while hidden and the shop is deactivated, so the tests cover
            // both ways of hiding.
            _hub = AddPage(UIViewName.MainGarage, deactivates: false);
            _shop = AddPage(UIViewName.ShopUI, deactivates: true);
        }

        _manager.InitAllViews();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_view_hides_before_the_next_shows_even_while_the_game_is_frozen()
    {
        Time.Scale = 0f;
        Show(UIViewName.ShopUI, "gems");
        Show(UIViewName.MainGarage);
        Assert.False(_shop.GameObject.IsActive);
        Show(UIViewName.ShopUI);

        // The shop's hiding hook comes before the garage's first hook, but its hidden hook is
        // heard only after the garage is shown. The slice leaves out the hooks of the third
        // switch.
        Assert.Equal(
            ["ShopUI showing", "ShopUI shown", "ShopUI hiding", "MainGarage showing", "MainGarage shown", "ShopUI hidden"],
            _heard[..6]);
        Assert.Equal([UIViewName.ShopUI, UIViewName.MainGarage, UIViewName.ShopUI], _manager.LastShownView);
        // The last request for the shop carried no parameter, and the one from its first showing
        // is still there.
        Assert.Equal("gems", _shop.Parameter);
        Assert.Equal(Vector3.One, _shop.Transform.LocalScale);
        Assert.False(_hub.IsVisible());
    }

    [Fact]
    public void Requests_within_one_frame_show_only_the_last_view_and_only_once()
    {
        _manager.ShowView(UIViewName.MainGarage);
        _manager.ShowView(UIViewName.ShopUI);
        // This is the third request before any frame has run, and it repeats the second.
        Show(UIViewName.ShopUI);

        // The filter keeps "showing" and "shown" for either page, so a hub that flashed up for a
        // moment would be caught.
        Assert.Equal(["ShopUI showing", "ShopUI shown"], _heard.Where(hook => hook.Contains("show")));
        // The newest view comes first. The hub is recorded although it did not appear, while the
        // repeated shop is listed once.
        Assert.Equal([UIViewName.ShopUI, UIViewName.MainGarage], _manager.LastShownView);
        Assert.False(_hub.IsVisible());
    }

    [Fact]
    public void A_view_takes_clicks_only_while_it_is_shown()
    {
        int clicks = 0;
        var button = Button(_hub.GameObject, "Leave", () =>
        {
            clicks++;
            // Hiding starts within the first click, so the second half of a double click must
            // already find the view closed to input.
            _hub.Hide();
        });

        for (int visit = 1; visit <= 2; visit++)
        {
            _manager.ShowView(UIViewName.MainGarage);
            // Three frames in, the show animation is still running, so the click at the button's
            // centre must not count.
            _game.Frames(3);
            _game.ClickAt(Centre(button));
            Assert.Equal(visit - 1, clicks);
            _game.DoubleClick(button);
            Assert.Equal(visit, clicks);
        }
    }

    [Fact]
    public void An_instant_hide_ends_within_the_call_and_does_not_disturb_the_next_show()
    {
        Show(UIViewName.MainGarage);
        _hub.Hide(instantHide: true);
        // No frame has run since the call, so both hooks must have fired inside it. The first two
        // entries belong to the show.
        Assert.Equal(["MainGarage hiding", "MainGarage hidden"], _heard[2..]);
        Show(UIViewName.MainGarage);
        Assert.Equal(VisibilityState.Shown, _hub.VisibilityState);
    }

    /// <summary>
    /// Offsets are one full screen, 1280 by 720, with y pointing up. A diagonal direction moves
    /// along both axes at once.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, -1280f, 0f)]
    [InlineData(Direction.Top, 0f, 720f)]
    [InlineData(Direction.BottomRight, 1280f, -720f)]
    public void A_hide_slides_the_view_just_off_the_screen(Direction direction, float x, float y)
    {
        _hub.Controller.HideBehavior.Animation.Move = new TweenMove { Enabled = true, Direction = direction, Duration = 0.1f };
        Show(UIViewName.MainGarage);
        Show(UIViewName.ShopUI);
        Assert.Equal(new Vector2(x, y), _hub.RectTransform.AnchoredPosition);
        Show(UIViewName.MainGarage);
        Assert.Equal(Vector2.Zero, _hub.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void Mistakes_are_logged_and_survived()
    {
        Assert.Null(_manager.ShowView(UIViewName.QuestUI));
        // A new behaviour with no animation switched on makes the show log an error, yet the view
        // must still be able to hide afterwards.
        _hub.Controller.ShowBehavior = new UIViewBehavior(AnimationType.Show);
        Show(UIViewName.MainGarage);
        // Every hook of the shop now throws, and it must still end up shown with the hub hidden.
        _shop.Heard = _ => throw new InvalidOperationException();
        Show(UIViewName.ShopUI);

        string[] errors = _game.TakeErrors();
        Assert.Equal("No ViewController with name QuestUI", errors[0]);
        Assert.StartsWith("You are trying to SHOW the (MainGarage) View", errors[1]);
        Assert.Equal((VisibilityState.Hidden, VisibilityState.Shown), (_hub.VisibilityState, _shop.VisibilityState));
    }

    void Show(UIViewName name, object? parameter = null)
    {
        _manager.ShowView(name, parameter);
        // The wait has to cover the hide of the old view as well as the show of the new one.
        _game.Seconds(SettleSeconds);
    }

    /// <summary>
    /// Builds a page in the state a finished hide would leave: canvas and raycaster off, and the
    /// object inactive if its controller deactivates it.
    /// </summary>
    Page AddPage(UIViewName name, bool deactivates)
    {
        var page = Screen(name.ToString(), _manager.Transform).Add<Page>();
        page.Heard = hook => _heard.Add($"{name} {hook}");
        page.Canvas.Enabled = page.GraphicRaycaster.Enabled = false;
        page.SetActive(!deactivates);

        var controller = page.GameObject.Add<UIViewController>();
        (controller.ViewName, controller.DeactiveGameObjectWhenHide) = (name, deactivates);
        Animate(controller.ShowBehavior, controller.HideBehavior);
        return page;
    }

    sealed class Page : UIView
    {
        /// <summary>
        /// Has no default, so it must be set before the first hook runs; AddPage does this right
        /// after creating the page.
        /// </summary>
        public Action<string> Heard = null!;

        protected override void OnShowing() => Heard("showing");

        protected override void OnShown() => Heard("shown");

        protected override void OnHiding() => Heard("hiding");

        protected override void OnHidden() => Heard("hidden");
    }
}
