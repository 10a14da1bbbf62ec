/*
 * Clicks lead a running garage from page to page, and handlers on FrameEnded inspect the frames in
 * between. Each handler only collects offending frames in a list that is asserted empty after the
 * fade, so a failure shows which page or opacity was wrong. The asserts outside the handlers check
 * the state at rest: which of camera, backdrop and balances are on.
 */
namespace Tarvolt.Game.Tests;

/// <summary>A change of page is one cross-fade: the black of no camera never shows through, and the title goes with its page.</summary>
public class PageChangeTests
{
    static GarageSceneManager Garage => GarageSceneManager.Instance;

    static UIView Page(UIViewName name) => Garage.GetViewByName<UIView>(name)!;

    /// <summary>
    /// A disabled canvas counts as 0 whatever its alpha, so this is the share of the page that
    /// reaches the screen.
    /// </summary>
    static float ShownPart(UIView page) => page.Canvas.Enabled ? page.CanvasGroup.Alpha : 0;

    [Fact]
    public void A_page_without_the_workshop_comes_in_over_the_workshops_picture_and_then_over_a_backdrop()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Seconds(1);
        var (cars, shop) = (Page(UIViewName.CarList), Page(UIViewName.ShopUI));
        var (bared, redrawn) = (new List<string>(), new List<string>());
        game.FrameEnded += () =>
        {
            // The shop counts as the coming page once it leaves Hidden, so one handler serves both
            // changes: first CARS over the workshop, then SHOP over the car list.
            var coming = shop.VisibilityState != VisibilityState.Hidden ? shop : cars;
            // A page that is hidden or fully opaque needs nothing behind it, so only the frames of
            // the fade are judged.
            if (coming.VisibilityState == VisibilityState.Hidden || ShownPart(coming) == 1f) return;
            bool isWorkshopHeld = Garage.mainCamera is { IsLive: true, HoldsPicture: true } && Garage.rotateBase.GameObject.IsActive;
            // The car list needs the workshop's held picture behind it; the shop, coming from a
            // page without the workshop, needs the backdrop.
            if (coming == cars ? !isWorkshopHeld : !Garage.pageBackdrop.IsActiveInHierarchy)
                bared.Add($"{coming.GameObject.Name} at {ShownPart(coming):0.00}");
            if (Garage.mainCamera is { IsLive: true, HoldsPicture: false }) redrawn.Add($"{coming.GameObject.Name}");
        };

        game.Click("CARS");
        game.Seconds(1);
        // All three must be off once the car list covers the screen.
        Assert.False(Garage.mainCamera.IsLive || Garage.mainCamera.HoldsPicture || Garage.garageBackground.IsActive);
        game.Click("SHOP");
        game.Seconds(1);
        Assert.Empty(bared);
        Assert.Empty(redrawn);
        Assert.False(Garage.pageBackdrop.IsActive);

        // The first Back returns to the car list and the second to the hub, where the camera must
        // draw afresh and no longer hold its picture.
        game.Click("Back");
        game.Click("Back");
        Assert.True(Garage.mainCamera.IsLive && Garage.garageBackground.IsActive && !Garage.pageBackdrop.IsActive);
        Assert.False(Garage.mainCamera.HoldsPicture);
    }

    [Fact]
    public void Going_back_before_the_page_covers_the_workshop_keeps_the_workshop()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Seconds(1);

        game.Click("CARS");
        // Two frames start the fade without finishing it, so Escape arrives while the workshop
        // still shows through.
        game.Frames(2);
        game.Tap(Key.Escape);
        game.Seconds(1);
        Assert.Equal(VisibilityState.Hidden, Page(UIViewName.CarList).VisibilityState);
        Assert.True(Garage.mainCamera.IsLive && Garage.garageBackground.IsActive && Garage.rotateBase.GameObject.IsActive);
        Assert.False(Garage.mainCamera.HoldsPicture || Garage.pageBackdrop.IsActive);
    }

    [Fact]
    public void The_hubs_balances_fade_out_with_the_hub_and_rest_once_it_is_hidden()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Seconds(1);
        var hub = Page(UIViewName.MainGarage);
        var balances = Garage.GetViewByName<MainGarageView>(UIViewName.MainGarage)!.playerInfo.playerPropComp.GameObject;
        var cut = new List<float>();
        game.FrameEnded += () =>
        {
            // Balances that go inactive while the hub is still partly visible would vanish at a
            // stroke, so the hub's opacity at that frame is kept.
            if (ShownPart(hub) > 0 && !balances.IsActiveInHierarchy) cut.Add(ShownPart(hub));
        };

        game.Click("CARS");
        game.Seconds(1);
        Assert.Empty(cut);
        Assert.Equal(VisibilityState.Hidden, hub.VisibilityState);
        Assert.False(balances.IsActive);
    }

    [Theory]
    [InlineData("CARS", "SHOP", UIViewName.CarList, UIViewName.ShopUI)]
    [InlineData("WEAPONS", "SHOP", UIViewName.WeaponList, UIViewName.ShopUI)]
    public void The_title_fades_with_its_page_and_names_the_page_that_shows_more(
        string first, string next, UIViewName firstPage, UIViewName nextPage)
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Click(first);
        game.Seconds(1);
        var (leaving, coming) = (Page(firstPage), Page(nextPage));
        var title = Garage.topBar.textViewTitle;
        var wrong = new List<string>();
        game.FrameEnded += () =>
        {
            var named = title.Text == next ? coming : leaving;
            var other = named == coming ? leaving : coming;
            // The title's alpha must match the page it names, and it may name the leaving page
            // only while that shows at least as much. With leaving at 0.40 and coming at 0.60, the
            // old title is an error.
            if (Math.Abs(title.Alpha - ShownPart(named)) > 1e-4f || (named == leaving && ShownPart(named) < ShownPart(other)))
                wrong.Add($"{title.Text} at {title.Alpha:0.00}: {ShownPart(leaving):0.00} > {ShownPart(coming):0.00}");
        };

        game.Click(next);
        game.Seconds(1);
        Assert.Empty(wrong);
        Assert.Equal((next, 1f), (title.Text, title.Alpha));
    }
}
