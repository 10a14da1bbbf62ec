namespace Tarvolt.Content;

/// <summary>What the result views of quick matches and of the campaign have in common.</summary>
static class ResultParts
{
    public const float TileWidth = 176, TileHeight = 196;

    public static GameObject Shade() => Ui.Group().Named("Shade").On(Sprite.White).Tinted(Palette.Dim, 0.8f).Solid();

    /// <summary>The one way on.</summary>
    public static GameObject Onward(string text, Action onClick) => Ui.Button(text, Tone.Yellow, onClick).AtLeast(240).OnEnter();

    /// <summary>A card with one prize on it. The picture is a child of the card itself.</summary>
    public static GameObject Tile(string caption, string? icon, Color glow, out Image picture, out Label amount) => Ui.Plate(
        TileWidth, TileHeight,
        Ui.Glow(170, glow with { A = 0.55f }).At(Align.Center, 0, 6),
        Ui.Icon(icon, 96).At(Align.Center, 0, 8).As(out picture),
        Ui.Title(caption, 18).Dock(Align.Top, 26, new Edges(8, 9)),
        Ui.Number("", 38).Dock(Align.Bottom, 50, new Edges(8, 8)).As(out amount));
}
