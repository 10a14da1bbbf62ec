namespace Tarvolt.Content;

/// <summary>The top bar, the tab bar, the coin and gem counters, and the icons that fly to them.</summary>
public static class GarageBars
{
    /// <summary>What a view with the tab bar keeps clear at the bottom for it.</summary>
    public const float TabBarSpace = TabBarFloor + TabHeight + 2 * TabWellPadding + Ui.Gap;

    const float TabHeight = 44;

    /// <summary>Of the kit's row of tabs, all round.</summary>
    const float TabWellPadding = 6;

    const float TabBarFloor = 6;
    const float TabWidth = 170;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs/UI/coinCollect", () => Ui.Icon("IC_Coin", 52));
        catalog.AddTemplate("Prefabs/UI/gemCollect", () => Ui.Icon("IC_Gem", 52));
    }

    public static GameObject TopBar() => Ui.Sliding(new Vector2(0, 140)).Named("TopBar").With<TopMenuBar>(bar =>
    [
        Shade(),
        Ui.Header("", bar.OnBackClick).As(out bar.textViewTitle),
        Ui.Row(
                Counters(bar.OnClickedAddCoinButton, bar.OnClickedAddGemButton).As(out bar.playerPropComp),
                Ui.IconButton("IC_Store", Tone.Blue, bar.OnClickedShopButton, 56).Named("TopShop"))
            .Spaced(18).Tall(Ui.HeaderHeight).At(Align.TopRight, Ui.Margin),
    ]);

    /// <summary>
    /// The tabs along the bottom of a view that stands beside the hub, with that view's tab current. Each such view has a
    /// bar of its own, so a click must not move the current tab: the view that is left keeps its own tab lit for when the
    /// player comes back to it.
    /// </summary>
    public static GameObject TabBar(UIViewName shown) => Ui.Sliding(new Vector2(0, -TabBarSpace)).Named("TabBar")
        .With<BottomMenuBar>(bar =>
        [
            Ui.EdgeShade(Align.Bottom, TabBarSpace + 30),
            Ui.Tabs(
                    ViewTab(bar, "CARS", "IC_Cars", bar.OnClickCarList, UIViewName.CarList, shown),
                    ViewTab(bar, "WEAPONS", "IC_Weapons", bar.OnClickWeaponsList, UIViewName.WeaponList, shown),
                    ViewTab(bar, "RACE", "IC_QuickPlay", bar.OnClickRace, UIViewName.MainGarage, shown),
                    ViewTab(bar, "QUESTS", "IC_Quests", bar.OnClickQuest, UIViewName.QuestUI, shown),
                    ViewTab(bar, "SHOP", "IC_Store", bar.OnClickShop, UIViewName.ShopUI, shown),
                    Tab("SOCIAL", "IC_Social", bar.OnClickSocial, isCurrent: false))
                .At(Align.Bottom, 0, TabBarFloor),
        ]);

    static GameObject ViewTab(BottomMenuBar bar, string text, string icon, Action onClick, UIViewName view, UIViewName shown)
    {
        var tab = Tab(text, icon, onClick, isCurrent: view == shown);
        bar.linkers.Add(new TabAndViewLink(tab.Require<UIVelkTab>(), view));
        return tab;
    }

    /// <summary>Slimmer than the kit's tab, to leave the views as much room as it can.</summary>
    static GameObject Tab(string text, string icon, Action onClick, bool isCurrent) =>
        Ui.Button(Tone.Navy, onClick, Size.Small, Ui.Icon(icon, 32), Ui.Title(text, 20))
            .Named(text)
            .Tall(TabHeight)
            .AtLeast(TabWidth)
            .AsTab(isCurrent)
            .Having<UIVelkTab>(tab => tab.autoAddListener = false);

    public static GameObject Counters(Action addCoins, Action addGems) => Ui.Row().With<PlayerPropComp>(counters =>
    [
        Counter("Coins", "IC_Coin", addCoins, 204, out counters.lbCoin, out counters.iconCoin),
        Counter("Gems", "IC_Gem", addGems, 176, out counters.lbGem, out counters.iconGem),
    ]).Named("Counters").Spaced(18).Tall(Ui.HeaderHeight);

    /// <summary>Darker than the usual one, since the lamps are right behind it.</summary>
    public static GameObject Shade() => Ui.EdgeShade(Align.Top, 130).Tinted(Palette.Ink);

    static GameObject Counter(string name, string sprite, Action onPlus, float width, out Label amount, out Transform icon)
    {
        var counter = Ui.Counter(sprite, onPlus, width).Named(name).As(out amount);
        icon = counter.Transform.Find("Icon")!;
        counter.Transform.Find("Plus")!.GameObject.Name = "Add" + name;
        return counter;
    }
}
