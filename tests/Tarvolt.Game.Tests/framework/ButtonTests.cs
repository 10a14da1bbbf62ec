/*
 * Drives buttons with simulated pointer input and checks which actions they report, how they
 * recover after hiding themselves, and how tabs take turns. The constructor puts one button on a
 * bare screen, enables click, double click and long click, and collects each reported action in
 * _heard. Tests then tap, hold or wait, and compare that list in order.
 */
using static Tarvolt.Game.UIButtonBehaviorType;

namespace Tarvolt.Game.Tests;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the game exists before the screen is built in it.
    /// </summary>
    readonly TestGame _game = TestGame.Empty();
    readonly List<UIButtonBehaviorType> _heard = [];
    readonly GameObject _screen = BareInterface.Screen();
    readonly UIButton _button;

    public ButtonTests()
    {
        _button = BareInterface.Button(_screen, "Button", () => { }).Add<UIButton>();
        _button.OnClick.Enabled = _button.OnDoubleClick.Enabled = _button.OnLongClick.Enabled = true;
        // The event is static and reports for every UIButton, not just this one.
        UIButton.OnUIButtonAction += (_, type) => _heard.Add(type);
        _game.Frames();
    }

    Vector2 Centre => BareInterface.Centre(_button.GameObject);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.05f, true, new[] { OnClick, OnClick, OnDoubleClick })]
    [InlineData(0.3f, true, new[] { OnClick, OnClick })]
    [InlineData(0.03f, false, new[] { OnClick })]
    [InlineData(0.3f, false, new[] { OnClick, OnClick })]
    public void Two_taps_count_by_the_real_time_between_them(float gap, bool allowMultiple, UIButtonBehaviorType[] expected)
    {
        // With game time stopped, only real time can tell the taps apart. A gap of 0.05 seconds
        // makes a double click on top of two clicks, and 0.3 does not; without multiple clicks, a
        // second tap after 0.03 seconds is dropped.
        Time.Scale = 0f;
        _button.AllowMultipleClicks = allowMultiple;
        _game.ClickAt(Centre);
        _game.Seconds(gap);
        _game.ClickAt(Centre);
        // Leaves time for an action that would come late, so that an unwanted one is caught too.
        _game.Seconds(0.5f);
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void A_long_click_comes_while_the_pointer_is_down_and_swallows_only_its_own_release()
    {
        _game.Mouse(PointerAction.Down, Centre);
        _game.Seconds(1.1f);
        // Checked before the release, which shows that the hold alone triggers it. The release
        // then adds nothing, and the next tap counts as a normal click.
        Assert.Equal([OnLongClick], _heard);
        _game.Mouse(PointerAction.Up, Centre);
        _game.ClickAt(Centre);
        Assert.Equal([OnLongClick, OnClick], _heard);
    }

    [Fact]
    public void A_button_that_hides_itself_comes_back_clickable_and_at_rest()
    {
        _button.AllowMultipleClicks = false;
        _button.OnClick.PunchAnimation.Scale = new TweenScale { Enabled = true, Duration = 0.3f };
        _game.Click(_button);
        _game.Frames(3);
        Assert.True(_button.Transform.LocalScale.X > 1.05f);

        // Hooked up only after the first click, so that the button hides on the second one, while
        // the 0.3 second punch is still under way. Coming back, it must not keep the enlarged
        // scale or stay locked.
        _button.OnClick.OnTrigger.Event += () => _button.SetActive(false);
        _game.Seconds(0.1f);
        _game.Click(_button);
        Assert.False(_button.GameObject.IsActive);
        _button.SetActive(true);
        _game.Seconds(0.1f);
        Assert.True(_button.Interactable);
        Assert.Equal(Vector3.One, _button.Transform.LocalScale);
    }

    [Fact]
    public void Clicking_a_tab_makes_it_the_only_current_one()
    {
        var group = _screen.Add<UIVelkTabGroup>();
        var (first, second) = (Tab(200f, isDefault: true), Tab(400f, isDefault: false));
        // The default tab is current as soon as it is added, with no frame run in between.
        Assert.True(first.IsCurrentTab);
        _game.Click(second);
        Assert.Equal((false, true), (first.IsCurrentTab, second.IsCurrentTab));
        Assert.Equal((1f, 1.2f), (first.Transform.LocalScale.X, second.Transform.LocalScale.X));

        UIVelkTab Tab(float x, bool isDefault)
        {
            var tab = BareInterface.Button(_screen, "Tab", () => { }, x);
            var look = tab.Add<UIVelkTabFullEffect>();
            (look.rectTrans, look.scaleSelected) = (tab.Rect(), new Vector3(1.2f));
            // Both positions are the same, so selection shows in the scale alone.
            look.localPosNormal = look.localPosSelected = new Vector2(x, 0f);
            // Group, effect and default flag are set in the callback given to Add, not after it
            // returns.
            return tab.Add<UIVelkTab>(added => (added.group, added.effect, added.isDefault) = (group, look, isDefault));
        }
    }
}
