namespace Tarvolt.Game.Tests;

/// <summary>A change of page is one cross-fade: the black of no camera never shows through, and the title goes with its page.</summary>
public class PageChangeTests
{
    static GarageSceneManager Garage => GarageSceneManager.Instance;

    static UIView Page(UIViewName name) => Garage.GetViewByName<UIView>(name)!;

    static float ShownPart(UIView page) => page.Canvas.Enabled ? page.CanvasGroup.Alpha : 0;

    [Fact]
    public void A_page_without_the_workshop_comes_in_over_a_backdrop_until_it_covers_the_screen()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Seconds(1);
        var cars = Page(UIViewName.CarList);
        var bared = new List<float>();
        game.FrameEnded += () =>
        {
            if (!Garage.mainCamera.IsLive && !Garage.pageBackdrop.IsActiveInHierarchy) bared.Add(ShownPart(cars));
        };

        game.Click("CARS");
        game.Seconds(1);
        Assert.False(Garage.mainCamera.IsLive);
        Assert.NotEmpty(bared);
        Assert.All(bared, shown => Assert.Equal(1f, shown));

        game.Click("Back");
        Assert.True(Garage.mainCamera.IsLive && Garage.garageBackground.IsActive && !Garage.pageBackdrop.IsActive);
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
            if (Math.Abs(title.Alpha - ShownPart(named)) > 1e-4f || (named == leaving && ShownPart(named) < ShownPart(other)))
                wrong.Add($"{title.Text} at {title.Alpha:0.00}: {ShownPart(leaving):0.00} > {ShownPart(coming):0.00}");
        };

        game.Click(next);
        game.Seconds(1);
        Assert.Empty(wrong);
        Assert.Equal((next, 1f), (title.Text, title.Alpha));
    }
}
