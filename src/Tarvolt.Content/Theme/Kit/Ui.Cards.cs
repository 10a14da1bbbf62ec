namespace Tarvolt.Content;

// A card and the parts that go on one. Each part finds its own place, on a card of any size.
public static partial class Ui
{
    public const float CardWidth = 168;
    public const float CardHeight = 212;

    /// <summary>A frame in a rarity's colour. Its own image is the background that the game swaps.</summary>
    public static GameObject Card(Rarity rarity, params GameObject[] parts) =>
        Box(CardWidth, CardHeight, parts).Named("Card").On(Skin.Card(rarity));

    /// <summary>The thing itself, between the name and the footer.</summary>
    public static GameObject CardArt(string? sprite = null) => Icon(sprite).Named("Art").Fill(12, 40, 12, 46);

    public static GameObject CardName(string text = "") =>
        Title(text, 20).Named("Name").Wrapping().Dock(Align.Top, 28, new Edges(12, 11));

    /// <summary>A dark strip along the bottom, with a row of anything on it.</summary>
    public static GameObject CardFooter(params GameObject[] content) =>
        Row(content).Named("Footer").Spaced(6).On(Skin.Rounded).Tinted(Palette.Ink, 0.6f).Dock(Align.Bottom, 36, 10);

    /// <summary>The bar of collected cards along the bottom, with the icon that turns into an arrow.</summary>
    public static GameObject CardProgress(out Label text, out Image icon) => Bar("Bar_CyanUpgradeBar", 0, out text, 26)
        .With(Icon("IC_Blueprint", 36).At(Align.Left, -18, 1).As(out icon))
        .Dock(Align.Bottom, 26, new Edges(26, 0, 12, 13));

    /// <summary>A small plate for the level, above the progress bar. Its own image is the plate.</summary>
    public static GameObject CardLevel(string text = "") => Row(Number(text, 16))
        .Named("Level")
        .Padded(new Edges(9, 0, 10, 1))
        .Tall(24)
        .On(Skin.Named("BG_CardLevel_Common"))
        .At(Align.BottomRight, 12, 42);

    /// <summary>Darkens its parent and puts a padlock on it. The object's own image is the shade.</summary>
    public static GameObject Locked() =>
        Group(Icon("IC_Lock", 52)).Named("Locked").On(Skin.Rounded).Tinted(Palette.Ink, 0.55f).Fill(2);

    /// <summary>A glowing line around its parent, for the chosen one.</summary>
    public static GameObject Highlight() => Group().Named("Highlight").On(Skin.Highlight).Tinted(Palette.Yellow.Lighter(0.25f));

    /// <summary>A tick in its parent's corner, for what is owned, equipped or claimed.</summary>
    public static GameObject Tick() => Icon("IC_Check", 40).At(Align.BottomRight, 4, 6);
}
