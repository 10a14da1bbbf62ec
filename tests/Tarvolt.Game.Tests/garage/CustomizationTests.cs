/*
 * Exercises the customization screen: previewing, buying, trying and picking finishes, colors,
 * decals, wheels and extras. Open brings a game to the screen and Touch selects a part, which only
 * previews it. Tests then compare Saved, the stored looks of the starter car, with Shown, the
 * looks its model wears, and with Purse. Restarts prove that a change was stored, and the last
 * test follows the looks and weapon into a race.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvolt.Game.Tests;

public class CustomizationTests
{
    const int Rascal = 1000, Skitter = 1001;
    const int Tomato = 1, Banana = 3, Cobalt = 6;
    const int Gloss = 20000, Matte = 20001, Metallic = 20002, Gold = 20005;
    const int Flames = 10002, Checker = 10003, Doughnuts = 3008, SundayBest = 3004, TenGallon = 30003, JollyRoger = 30017;

    static PlayerDataManager Player => PlayerDataManager.Instance;
    /// <summary>
    /// Saved, Shown and Purse are read afresh at each use, so a test must copy them to a local
    /// before an action to compare before and after.
    /// </summary>
    static CarLooks Saved => CarLooks.Selected(Rascal);
    static CarLooks Shown => GarageSceneManager.Instance.carListManager.GetCarModel(Rascal)!.Looks!;
    static (int Coins, int Gems) Purse => (Player.Property.Coin, Player.Property.Gem);

    /// <summary>
    /// Each row holds the kind, the part's id, its price in coins, its price in gems and the
    /// analytics event its purchase sends. One of the two prices is zero.
    /// </summary>
    public static TheoryData<string, int, int, int, string> LockedParts => new()
    {
        { nameof(PartKind.Flake), Metallic, 400, 0, "buy_flake" },
        { nameof(PartKind.Paint), Cobalt, 150, 0, "buy_car_color" },
        { nameof(PartKind.Decal), Flames, 0, 30, "buy_decal" },
        { nameof(PartKind.DecalColor), Banana, 150, 0, "buy_decal_color" },
        { nameof(PartKind.Wheel), Doughnuts, 0, 80, "buy_wheel" },
        { nameof(PartKind.Hat), TenGallon, 400, 0, "buy_accessories" },
        { nameof(PartKind.Flag), JollyRoger, 1500, 0, "buy_accessories" },
    };

    /// <summary>
    /// Keeps just the kind and id of each row, since a trial costs nothing.
    /// </summary>
    public static IEnumerable<object[]> PartsToTry => LockedParts.Select(row => row[..2]);

    [Theory]
    [MemberData(nameof(LockedParts))]
    public void A_bought_part_is_paid_once_and_fitted_for_good(string kind, int id, int coins, int gems, string report)
    {
        using var game = Open(rich: true);
        var before = Saved;
        Touch(game, kind, id);
        var previewed = Shown;
        Assert.NotEqual(before, previewed);
        // The preview changes the model alone; nothing is stored until the part is bought, tried
        // or picked.
        Assert.Equal(before, Saved);

        // The second click of each pair must not pay again. The purse at the end shows this, as it
        // may be down by one price only.
        game.DoubleClick("Buy");
        if (gems > 0) game.DoubleClick("YES");
        game.WaitToSee("Item Purchased");
        Assert.True(game.Sees("Picked"));
        var pick = Scenes.FindAll<CustomizationView>().Single().PickBtn;
        Assert.DoesNotContain(pick.GetAllInChildren<Label>(), label => label.Text == "ENTER"); // it takes no key while off
        AssertAllText(ServiceFiles.Events().Last(sent => sent.Name == report).Parameters, $"{id}");

        game.Restart();
        game.EnterGarage();
        Assert.Equal(previewed, Shown);
        Assert.Equal((GarageEntry.RichCoins - coins, GarageEntry.RichGems - gems), Purse);
    }

    [Theory]
    [MemberData(nameof(PartsToTry))]
    public void A_tried_part_is_fitted_until_its_matches_are_used_up(string kind, int id)
    {
        using var game = Open();
        // Both are taken before the part is touched, because the trial changes the saved looks at
        // once.
        var (before, purse) = (Saved, Purse);
        Touch(game, kind, id);
        var previewed = Shown;
        Assert.True(game.Sees("3 Match(es)"));
        game.Click("TRY");
        game.WaitToSee("3 Matches");
        Assert.Equal((previewed, purse), (Saved, Purse));
        // A trial must not spread to another extra. For a hat the flag is checked, and for all
        // other kinds the hat.
        Assert.False(Player.TrialManager.HasCarBodyTrialData(kind == nameof(PartKind.Hat) ? Saved.Flag : Saved.Hat));
        AssertAllText(ServiceFiles.Events().Last(sent => sent.Name == "ads_rewarded").Parameters, $"{id}");

        // Each update uses one of the 3 matches, so the looks from before the trial must be back
        // at the next visit.
        for (int match = 0; match < 3; match++) Player.TrialManager.UpdateTrialData(Rascal);
        game.Restart();
        game.EnterGarage();
        Assert.Equal(before, Shown);
    }

    [Theory]
    [InlineData("Buy")]
    [InlineData("TRY")]
    public void A_locked_decal_brings_the_color_that_was_previewed_last(string button)
    {
        using var game = Open();
        Touch(game, nameof(PartKind.Decal), Checker);
        game.ClickPart<DecalColorDetails>(Cobalt);
        game.ClickPart<DecalColorDetails>(Banana);
        // The name and price on show belong to the decal in its latest color: Checker at 400, with
        // Banana in front.
        Assert.True(game.Sees("Banana Checker") && game.Sees("400"));
        game.Click(button);
        game.WaitToSee("Picked");
        Assert.Equal((Checker, Banana), (Saved.Decal, Saved.DecalColor));
        // The color comes along with the decal, but only the last one. Cobalt was previewed on the
        // way and must stay locked.
        Assert.True(Player.Inventory.HasDecalColor(Rascal, Banana));
        Assert.False(Player.Inventory.HasDecalColor(Rascal, Cobalt));
    }

    [Fact]
    public void Only_what_the_player_has_can_be_picked()
    {
        // Gold is granted up front, so that it can be picked while Cobalt remains locked.
        using var game = Open(prepare: () => Player.Inventory.GrantCosmetic(Gold));
        game.ClickPart<PaintDetails>(Cobalt);
        game.ClickPart<FlakeDetails>(Matte);
        // The locked color blocks the pick even though Matte itself is owned; 150 is the price of
        // Cobalt.
        Assert.True(game.Sees("150") && !game.CanClick("Pick"));

        // Back on the saved color, the other finish is still waiting to be picked.
        game.ClickPart<PaintDetails>(Tomato);
        Assert.False(game.Sees("Picked"));

        // Gold hides the colors, and with them the locked one that is previewed.
        game.ClickPart<PaintDetails>(Cobalt);
        game.ClickPart<FlakeDetails>(Gold);
        Assert.False(game.Sees("PAINT COLOR"));
        game.Click("Pick");
        // Picking Gold stores the finish alone. The hidden Cobalt is dropped, so the color stays
        // Tomato and the model agrees with what is saved.
        Assert.Equal((Gold, Tomato), (Saved.Flake, Saved.Color));
        Assert.Equal(Saved, Shown);
    }

    [Fact]
    public void A_swatch_shows_its_paint_as_the_car_wears_it()
    {
        using var game = Open();
        // Lifted any brighter, the light colours clip: mint would show as white, and tangerine as banana.
        var swatches = Scenes.FindAll<PaintDetails>().Where(card => card.GameObject.IsActive).ToList();
        // One active swatch per configured color, so the check below cannot pass on a partly
        // filled list.
        Assert.Equal(VelkConfigManager.configCarColor.GetAllConfigColor().Count, swatches.Count);
        Assert.All(swatches, card => Assert.Equal(
            VelkConfigManager.configCarColor.GetCarColorByID(card.ItemData.Id)!.carColor, card.BGCard.Color.ToHex()));
    }

    [Theory]
    [InlineData("WHEELS")]
    [InlineData("TRAIL")]
    [InlineData("Back")]
    [InlineData("AddCoins")]
    public void A_preview_does_not_outlive_its_tab_even_after_a_pick(string wayOut)
    {
        using var game = Open();
        game.ClickPart<FlakeDetails>(Matte);
        game.Click("Pick");
        // Metallic is previewed after Matte was picked. Leaving must bring back Matte, not the
        // finish worn when the screen opened and not the preview.
        game.ClickPart<FlakeDetails>(Metallic);
        game.Click(wayOut);
        // Checked without a wait, so the model must be restored as soon as the click is handled;
        // only the button gets time to go.
        Assert.Equal(Matte, Shown.Flake);
        game.Seconds(0.3f);
        Assert.False(game.CanClick("Buy"));
    }

    [Fact]
    public void A_refusal_says_why_and_changes_nothing()
    {
        using var game = Open(setUp: () => ServiceFiles.Write("""{"ads":{"available":false}}"""));
        // Taken before the first preview, so that the last line covers all three refusals
        // together.
        var before = (Saved, Purse);
        Touch(game, nameof(PartKind.Decal), Flames);
        game.Click("TRY");
        game.WaitToSee("Sorry, no ads available!");
        game.Click("Buy");
        // The player's 30 gems just cover Flames, so the question appears and it is the NO that
        // stops the purchase. The wheel at 80 gems and the flag at 1500 coins are beyond the
        // purse.
        game.WaitToSee("PURCHASE WITH 30 GEM");
        game.Click("NO");

        Touch(game, nameof(PartKind.Wheel), Doughnuts);
        game.Click("Buy");
        game.WaitToSee("NOT ENOUGH GEM");
        game.WaitForPopup(UIPopupName.GemPopup);
        // The popup has to be closed before the tabs can be clicked again.
        game.Tap(Key.Escape);

        Touch(game, nameof(PartKind.Flag), JollyRoger);
        game.Click("Buy");
        game.WaitForPopup(UIPopupName.MiniShop);
        Assert.Equal(before, (Saved, Purse));
    }

    [Fact]
    public void An_event_part_is_not_for_sale_and_any_other_odd_price_is_in_gems()
    {
        // The tables are changed before the first scene, so that the game loads them with the
        // altered price types.
        using var game = Open(rich: true, setUp: () =>
        {
            TableFiles.Change("ConfigCarWheel", Doughnuts, "valueType", $"{(int)PriceType.EVENT}");
            TableFiles.Change("ConfigCarWheel", SundayBest, "valueType", $"{(int)PriceType.TOKEN}");
        });
        Touch(game, nameof(PartKind.Wheel), Doughnuts);
        Assert.True(game.Sees("EVENT") && !game.CanClick("Buy") && !game.CanClick("TRY") && !game.Sees("Pick"));
        game.ClickPart<WheelDetails>(SundayBest);
        game.Click("Buy");
        game.Click("YES");
        // A price marked TOKEN is taken as gems: 400 fewer, after the usual question.
        Assert.Equal((SundayBest, GarageEntry.RichGems - 400), (Saved.Wheel, Purse.Gems));
    }

    [Fact]
    public void Owned_parts_come_first_from_the_next_opening_and_lose_their_badge_at_a_touch()
    {
        const int RoyalRollers = 3011;
        using var game = Open(rich: true, prepare: () => Player.Inventory.GrantCosmetic(RoyalRollers));
        Touch(game, nameof(PartKind.Wheel), 3005);
        game.Click("Buy");
        // The bought wheel, 3005, still stands behind the unowned SundayBest. The order is fixed
        // when the tab opens, so cards do not jump under the player's pointer.
        Assert.Equal([3000, 3001, 3002, RoyalRollers, SundayBest, 3005], Order().Take(6));
        Assert.True(game.Sees("New"));
        game.ClickPart<WheelDetails>(RoyalRollers);
        Assert.False(game.Sees("New") || Player.Inventory.HasNewWheel());

        // Clicking the tab again opens it anew, and 3005 now moves up among the owned wheels.
        game.Click("WHEELS");
        Assert.Equal([3000, 3001, 3002, 3005, RoyalRollers, SundayBest], Order().Take(6));

        // Gives the ids in the order the cards are listed, read from the view at each call.
        IEnumerable<int> Order() => game.WaitForView<CustomizationView>(UIViewName.CarCustomization)
            .WheelItemView.listView.Shown().Select(item => item.Require<PartCard>().ItemData.Id);
    }

    [Fact]
    public void The_view_dresses_the_car_it_is_given_or_else_the_selected_one()
    {
        // Skitter is owned but not selected, so a view that ignored the car it was given would
        // dress Rascal instead.
        using var game = Open(prepare: () => Player.Inventory.AddCar(Skitter, 1, "Test"));
        Reopen(Skitter);
        // The detour through the shop checks that coming back keeps the given car.
        game.Click("AddCoins");
        game.WaitForView(UIViewName.ShopUI);
        game.Click("Back");
        game.ClickPart<FlakeDetails>(20101);
        game.Click("Pick");
        Assert.Equal((20101, Gloss), (CarLooks.Selected(Skitter).Flake, Saved.Flake));

        // Without a car the view must turn to the selected one, Rascal, and tick the finish it
        // still wears.
        Reopen(null);
        Assert.True(game.PartCard<FlakeDetails>(Gloss).IconCheckbox.IsActive);
        Assert.True(GarageSceneManager.Instance.carListManager.GetCarModel(Rascal)!.GameObject.IsActive);

        // Steps back to the car's page first, then shows the view directly, as this is how a car
        // can be passed to it.
        void Reopen(int? car)
        {
            game.Tap(Key.Escape);
            game.WaitForView(UIViewName.CarInfo);
            GarageSceneManager.Instance.ShowView(UIViewName.CarCustomization, car);
        }
    }

    [Fact]
    public void The_picked_parts_and_the_swapped_weapon_are_what_races_after_a_restart()
    {
        const int Beehive = 2019, Pothole = 2006;
        using var game = Open(rich: true, prepare: () => Player.Inventory.AddWeapon(Beehive, 1, "Test"));
        foreach (var (kind, id) in new[] { ("Paint", Cobalt), ("Decal", Checker), ("Hat", TenGallon), ("Flag", JollyRoger) })
        {
            Touch(game, kind, id);
            game.Click("Buy");
        }

        game.Click("Back");
        game.WaitForView(UIViewName.CarInfo);
        // Beehive goes into the second slot, in place of Pothole.
        foreach (string button in (string[])["Back", "WEAPONS", "Beehive", "Use", "Slot2"]) game.Click(button);
        game.Seconds(0.5f);
        game.Restart();
        game.EnterGarage();
        var model = WeaponListView.GetCurrentCarModel()!;
        // Described before the race starts, because the garage's model is gone once the track has
        // loaded.
        string chosen = Describe(model.body, model.accessoriesContent);

        game.Click("QUICK PLAY");
        game.WaitUntil(() => SceneName.Tracks.Contains(Scenes.Current) && !VelkSceneManager.Instance.IsChanging, "a track");

        var racer = GameController.Instance.PlayerShootingController!;
        var parts = racer.Require<CarPropsComponent>();
        Assert.Equal((Cobalt, Checker, TenGallon, JollyRoger), (Saved.Color, Saved.Decal, Saved.Hat, Saved.Flag));
        Assert.Equal(chosen, Describe(parts.bodyMesh, parts.accessoriesContent));
        // The intersection keeps whichever of the two weapons is carried, so it equals Beehive
        // alone only if Pothole is really out.
        Assert.Equal([Beehive], racer.GetListOfSelectedWeapon().Intersect([Beehive, Pothole]));

        // Joins the paint color with the names of the objects under each anchor, giving one text
        // that can be compared between the garage model and the racer.
        static string Describe(MeshRenderer body, Transform extras) => body.Overrides.GetColor(PaintProperty.Color, default)
            + string.Join(' ', extras.Children.SelectMany(anchor => anchor.Children).Select(extra => extra.GameObject.Name));
    }

    /// <summary>
    /// Brings a new game to the customization screen of the selected car. setUp runs before the
    /// first scene, for files read at the start, and prepare is handed to the garage entry, for the
    /// player's data. The caller disposes of the game.
    /// </summary>
    static TestGame Open(bool rich = false, Action? prepare = null, Action? setUp = null)
    {
        var game = new TestGame(new() { BeforeFirstScene = setUp });
        game.EnterGarage(rich, prepare);
        game.Click("MY CAR");
        game.Click("CUSTOMIZE");
        game.WaitForView(UIViewName.CarCustomization);
        return game;
    }

    /// <summary>Opens the kind's tab and clicks the part's card.</summary>
    static void Touch(TestGame game, string kind, int id)
    {
        (string[] Tabs, Action<int> ClickCard) way = kind switch
        {
            nameof(PartKind.Flake) => (["BODY"], game.ClickPart<FlakeDetails>),
            nameof(PartKind.Paint) => (["BODY"], game.ClickPart<PaintDetails>),
            nameof(PartKind.Decal) => (["BODY", "DECAL"], game.ClickPart<DecalDetails>),
            nameof(PartKind.DecalColor) => (["BODY", "DECAL"], game.ClickPart<DecalColorDetails>),
            nameof(PartKind.Wheel) => (["WHEELS"], game.ClickPart<WheelDetails>),
            nameof(PartKind.Hat) => (["EXTRAS"], game.ClickPart<AccessoriesDetail>),
            _ => (["EXTRAS", "FLAGS"], game.ClickPart<AccessoriesDetail>),
        };
        // Order matters: DECAL and FLAGS are reached through BODY and EXTRAS.
        foreach (string tab in way.Tabs) game.Click(tab);
        way.ClickCard(id);
    }

    /// <summary>Analytics is told the part's id, and every value, as text.</summary>
    static void AssertAllText(string parameters, string id)
    {
        var sent = JsonNode.Parse(parameters)!.AsObject();
        Assert.Contains(sent, parameter => $"{parameter.Value}".Contains(id));
        // Numbers and true or false values fail here, even when their text would contain the id.
        Assert.All(sent, parameter => Assert.Equal(JsonValueKind.String, parameter.Value!.GetValueKind()));
    }
}
