namespace Tarvolt.Content;

/// <summary>What the result views of quick matches and of the campaign have in common.</summary>
static class ResultParts
{
    public const float TileWidth = 176, TileHeight = 196;

    public static GameObject Shade() => Ui.Group().Named("Shade").On(Sprite.White).Tinted(Palette.Dim, 0.8f).Solid();

    /// <summary>The one way on. Space is left alone, since the player may still be drifting with it.</summary>
    public static GameObject Onward(string text, Action onClick) => Ui.Button(text, Tone.Yellow, onClick).AtLeast(240).OnKey(Key.Enter)
        .With(Ui.KeyCap("ENTER").At(Align.Bottom, 0, -20));

    /// <summary>A card with one prize on it. The picture is a child of the card itself.</summary>
    public static GameObject Tile(string caption, string? icon, Color glow, out Image picture, out Label amount) => Ui.Plate(
        TileWidth, TileHeight,
        Ui.Glow(170, glow with { A = 0.55f }).At(Align.Center, 0, 6),
        Ui.Icon(icon, 96).At(Align.Center, 0, 8).As(out picture),
        Ui.Title(caption, 18).Dock(Align.Top, 26, new Edges(8, 9)),
        Ui.Number("", 38).Dock(Align.Bottom, 50, new Edges(8, 8)).As(out amount));

    /// <summary>Slides in at the top left.</summary>
    public static GameObject QuestToast() => Ui.Panel(340, 92).Named("Quest toast").At(Align.TopLeft, -380, 14)
        .Having<Image>(panel => panel.TakesPointer = false)
        .Having<MyTweenPosition>(slide =>
        {
            (slide.from, slide.duration) = (slide.Rect().AnchoredPosition3D, 0.3f);
            slide.to = slide.from + Vector3.UnitX * 394;
        })
        .With<NotiQuestAnim>(toast =>
        [
            Ui.Icon("IC_Star", 52).At(Align.Left, 12),
            Ui.Text("", 18).Wrapping().Aligned(Align.Left).Fill(74, 8, 12, 40).As(out toast.TextQuestTitle),
            Ui.Bar("Bar_GreenUpgradeBar", 0, out toast.TextQuestProgress, 24)
                .Dock(Align.Bottom, 24, new Edges(72, 0, 16, 14)).As(out toast.QuestProgress),
        ]);
}
