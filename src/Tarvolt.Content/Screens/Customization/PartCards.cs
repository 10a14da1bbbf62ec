namespace Tarvolt.Content;

/// <summary>The cards of the customization lists.</summary>
static class PartCards
{
    public static Template Picture<T>() where T : PictureCard, new() => new(PartListView.PartTemplate, () =>
        Face<T>(artInset: 11).As(out T card).As(out card.BGCard));

    /// <summary>Finishes look much alike at this size, so their cards are plain and bear a name.</summary>
    public static Template Finish() => new(PartListView.PartTemplate, () => Face<FlakeDetails>(new Edges(16, 32, 16, 10))
        .On(Skin.Named("BG_BlueChest"))
        .With<FlakeDetails>(card => [Ui.Title("", 17).Dock(Align.Top, 22, new Edges(8, 9)).As(out card.TextName)]));

    public static Template Swatch<T>() where T : ColorCard, new() =>
        new(PartListView.ColorTemplate, () => Ui.Box(0, 0).Named("Swatch").With<T>(card =>
            [
                Ui.Group().On(Skin.Tile).As(out card.BGCard),
                .. Marks(card, size: 23, inset: -2),
            ])
            .Pressable());

    static GameObject Face<T>(Edges artInset) where T : PictureCard, new() => Ui.Card(Rarity.Common).With<T>(card =>
        [
            Ui.Icon(null).Fill(artInset).As(out card.ArtWorkMask),
            .. Marks(card, size: 32, inset: 6),
            Ui.Badge().As(out card.notice),
        ])
        .Pressable();

    /// <summary>The marks keep to the corners, so that a locked part can still be admired.</summary>
    static GameObject[] Marks(PartCard card, float size, float inset) =>
    [
        Ui.Highlight().As(out card.HightLightBorder),
        Ui.Icon("IC_Lock", size).At(Align.BottomRight, inset, inset).As(out card.LockLayer),
        Ui.Icon("IC_Clock", size).At(Align.BottomLeft, inset, inset).As(out card.IconTrial),
        Ui.Icon("IC_Check", size * 1.15f).At(Align.BottomRight, inset, inset).As(out card.IconCheckbox),
    ];

    static GameObject Pressable(this GameObject card) => card.Clickable(card.Require<PartCard>().OnClicked);
}
