/*
 * Holds the sprites that screens are drawn with, in two ways. General surfaces are static
 * properties, made once when the class is initialised; art for tones, bars and cards goes into two
 * atlases under string names, as functions that paint it. Register has to run before Button,
 * RoundButton, Banner or Card can find their sprites, since each of these only builds a name and
 * leaves the search to Named.
 */
namespace Tarvolt.Content;

/// <summary>The surfaces that screens are made of. The white ones are meant to be tinted.</summary>
public static class Skin
{
    const float ButtonRadius = 15;
    const float RoundButtonRadius = 32;

    /// <summary>
    /// Register walks this table, so a tone left out gets no button or banner, and asking for one
    /// logs an error and yields null. Tone.Navy takes Palette.Steel, not Palette.Navy.
    /// </summary>
    static readonly Dictionary<Tone, Color> ToneColors = new()
    {
        [Tone.Yellow] = Palette.Yellow,
        [Tone.Green] = Palette.Green,
        [Tone.Blue] = Palette.Blue,
        [Tone.Red] = Palette.Red,
        [Tone.Gray] = Palette.Gray,
        [Tone.Purple] = Palette.Purple,
        [Tone.Navy] = Palette.Steel,
    };

    static readonly SpriteAtlas Common = SpriteAtlas.Named(nameof(AtlasName.Common));
    static readonly SpriteAtlas Cards = SpriteAtlas.Named(nameof(AtlasName.Cards));

    /// <summary>The standard navy panel.</summary>
    public static Sprite Panel { get; } = SurfaceArt.Panel(Palette.Navy.Lighter(0.03f), Palette.Night, 22, 12);

    /// <summary>A lighter plate that lies on a panel or a backdrop: a row, a section, a tile.</summary>
    public static Sprite Plate { get; } = SurfaceArt.Panel(Palette.Steel, Color.Hex(0x263C75), 14, 4);

    /// <summary>A dark hollow, on a panel or over the scene.</summary>
    public static Sprite Well { get; } = SurfaceArt.Well();

    public static Sprite Backdrop { get; } = SurfaceArt.Backdrop();
    public static Sprite BarTrack { get; } = ControlArt.BarTrack(Palette.Night);
    public static Sprite Tile { get; } = SurfaceArt.Tile();
    public static Sprite Rounded { get; } = SurfaceArt.Rounded();
    public static Sprite Pill { get; } = ControlArt.Pill();
    public static Sprite Bead { get; } = ControlArt.Bead();
    public static Sprite Tag { get; } = ControlArt.Tag();
    public static Sprite Circle { get; } = SurfaceArt.Circle();
    public static Sprite Ring { get; } = SurfaceArt.Ring();
    public static Sprite Highlight { get; } = SurfaceArt.Highlight();
    public static Sprite Glow { get; } = SurfaceArt.Glow();
    public static Sprite Sunburst { get; } = SurfaceArt.Sunburst();
    public static Sprite Fade { get; } = SurfaceArt.Fade();

    /// <summary>
    /// The name must match the one built in Register: Tone.Red gives BT_Red. The ! only quiets the
    /// compiler, so a missing sprite still comes back as null.
    /// </summary>
    public static Sprite Button(Tone tone) => Named($"BT_{tone}")!;

    public static Sprite RoundButton(Tone tone) => Named($"BT_Round{tone}")!;

    public static Sprite Banner(Tone tone) => Named($"BG_Banner{tone}")!;

    public static Sprite Card(Rarity rarity) => Named($"BG_Card_{rarity}")!;

    /// <summary>A sprite from whichever atlas has it. A name that none has is logged as an error.</summary>
    public static Sprite? Named(string name)
    {
        // OfType drops the nulls of atlases without the name, and the lazy query stops at the
        // first hit, so on a duplicate name the atlas with the lowest enum value wins.
        var sprite = Enum.GetNames<AtlasName>()
            .Select(atlas => SpriteAtlas.Named(atlas).Find(name)).OfType<Sprite>().FirstOrDefault();
        if (sprite is null) Log.Error($"No atlas has the sprite {name}.");
        return sprite;
    }

    /// <summary>Adds the sprites that the game asks for by name to their atlases.</summary>
    public static void Register()
    {
        foreach (var (tone, color) in ToneColors)
        {
            // Each pass has its own color variable, so the functions keep the colour of their own
            // tone even when they run after the loop.
            Common.Add($"BT_{tone}", () => ControlArt.Button(color, ButtonRadius));
            Common.Add($"BT_Round{tone}", () => ControlArt.Button(color, RoundButtonRadius));
            Common.Add($"BG_Banner{tone}", () => ControlArt.Banner(color));
        }

        RegisterBars();
        RegisterCards();
    }

    static void RegisterBars()
    {
        (string Name, Color Color)[] fills =
        [
            ("GreenUpgradeBar", Palette.Green), ("CyanUpgradeBar", Palette.Cyan), ("FuelBar", Palette.Orange.Lighter(0.1f)),
            ("BlueChestBar", Palette.Blue), ("YellowChestBar", Palette.Yellow), ("Red", Palette.Red), ("Purple", Palette.Purple),
            ("White", Color.White),
        ];
        foreach (var (name, color) in fills) Common.Add($"Bar_{name}", () => ControlArt.BarFill(color));
        Common.Add("BG_BlueChesBar", () => ControlArt.BarTrack(Palette.Navy));
        Common.Add("BG_YellowChestBar", () => ControlArt.BarTrack(Palette.Yellow.Darker(0.65f)));
        Common.Add("BG_BlueChest", () => SurfaceArt.Card(Color.Hex(0x3F6FD0)));
        Common.Add("BG_YellowChest", () => SurfaceArt.Card(Palette.Yellow));
    }

    static void RegisterCards()
    {
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            // Both spellings of the card name get the same art; Card asks for the one with the
            // underscore. A new Rarity value needs no change here as long as Palette.Of knows it.
            Cards.Add($"BG_Card_{rarity}", () => SurfaceArt.Card(Palette.Of(rarity)));
            Cards.Add($"BG_Card{rarity}", () => SurfaceArt.Card(Palette.Of(rarity)));
            Cards.Add($"BG_CardLevel_{rarity}", () => ControlArt.BarTrack(Palette.Of(rarity).Darker(0.15f)));
        }

        Cards.Add("BG_CardItem", () => SurfaceArt.Card(Color.Hex(0x2FC4B2)));
        Cards.Add("BG_CardDisabledLevel", () => ControlArt.BarTrack(Palette.Gray.Darker(0.4f)));
    }
}
