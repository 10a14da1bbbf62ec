/*
 * Walks through the garage by its tabs, the Back button and the Escape key, and compares the view
 * on screen and its lit tab after each step. Settled does the reading, and it also fails when more
 * than one view is visible or more than one tab of a bar is lit. The steps build on one another,
 * because going back depends on the views visited before.
 */
namespace Tarvolt.Game.Tests;

public class TabBarTests
{
    static GarageSceneManager Garage => GarageSceneManager.Instance;

    static List<UIView> ShownViews => [.. Scenes.FindAll<UIView>(includeInactive: true).Where(view => view.IsVisible())];

    /// <summary>The view on screen, once it has settled, with the tab of its own bar that is lit.</summary>
    static (UIViewName View, UIViewName? Lit) Settled(TestGame game)
    {
        // Two views are visible during a cross-fade, so Assert.Single would fail without this
        // wait.
        game.Seconds(0.6f);
        var view = Assert.Single(ShownViews);
        // Null means that the view has no bar or that no tab is lit, as on the hub; two lit tabs
        // make SingleOrDefault throw.
        var lit = view.GetInChildren<BottomMenuBar>()?.linkers.SingleOrDefault(link => link.Tab.IsCurrentTab)?.View;
        return (view.Get<UIViewController>()!.ViewName, lit);
    }

    [Fact]
    public void The_quest_view_is_reached_by_its_tab_and_left_by_the_back_button_and_by_the_race_tab()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Click("CARS");
        game.Click("QUESTS");
        Assert.Equal((UIViewName.QuestUI, UIViewName.QuestUI), Settled(game));
        Assert.True(game.CanClick("ACHIEVEMENTS"));

        game.Click("Back");
        Assert.Equal((UIViewName.CarList, UIViewName.CarList), Settled(game));
        game.Click("QUESTS");
        game.Click("RACE");
        Assert.Equal((UIViewName.MainGarage, null), Settled(game));
        Assert.True(game.CanClick("QUICK PLAY"));
    }

    [Fact]
    public void Every_view_keeps_its_own_tab_lit_and_the_back_key_retraces_the_tabs()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Click("WEAPONS");
        (string Tab, UIViewName View)[] walk =
        [
            ("SHOP", UIViewName.ShopUI), ("CARS", UIViewName.CarList), ("QUESTS", UIViewName.QuestUI),
            ("WEAPONS", UIViewName.WeaponList),
        ];
        foreach (var (tab, view) in walk)
        {
            game.Click(tab);
            Assert.Equal((view, view), Settled(game));
        }

        // A tab or a button that leads nowhere says so, and the view and its lit tab stay.
        foreach (string nowhere in new[] { "SOCIAL", "TopShop" })
        {
            game.Click(nowhere);
            game.WaitToSee("Coming Soon");
            Assert.Equal((UIViewName.WeaponList, UIViewName.WeaponList), Settled(game));
            // A message still on screen from the first button would satisfy the wait for the
            // second.
            game.Seconds(2.5f);
        }

        // The last step is left out because it is already on screen. The expected order is quests,
        // cars, shop, and then the weapon list opened before the walk.
        foreach (var view in walk.SkipLast(1).Reverse().Select(step => step.View).Append(UIViewName.WeaponList))
        {
            game.Tap(Key.Escape);
            Assert.Equal((view, view), Settled(game));
        }

        game.Tap(Key.Escape);
        Assert.Equal((UIViewName.MainGarage, null), Settled(game));
        game.Tap(Key.Escape);
        game.WaitToSee("ARE YOU SURE TO QUIT GAME?");
        game.Click("NO");
        Assert.Equal(UIViewName.MainGarage, Settled(game).View);
        Assert.True(Garage.mainCamera.IsLive);
    }
}
