namespace Tarvolt.Content;

/// <summary>The top bar, the coin and gem counters, and the icons that fly to them.</summary>
public static class GarageBars
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs/UI/coinCollect", () => Ui.Icon("IC_Coin", 52));
        catalog.AddTemplate("Prefabs/UI/gemCollect", () => Ui.Icon("IC_Gem", 52));
    }

    public static GameObject TopBar() => Ui.Sliding(new Vector2(0, 140)).Named("TopBar").With<TopMenuBar>(bar =>
    [
        Shade(),
        Ui.Header("", bar.OnBackClick).As(out bar.textViewTitle),
        Counters(bar.OnClickedAddCoinButton, bar.OnClickedAddGemButton).At(Align.TopRight, Ui.Margin).As(out bar.playerPropComp),
    ]);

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
