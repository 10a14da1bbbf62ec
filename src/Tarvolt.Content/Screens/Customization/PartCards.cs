namespace Tarvolt.Content;

/// <summary>The cards of the customization lists.</summary>
static class PartCards
{
    public static Template Picture<T>(bool framedByRarity = true) where T : PictureCard, new() =>
        new(PartListView.PartTemplate, () => Ui.Card(Rarity.Common).With<T>(card =>
            [
                Ui.Icon(null).Fill(13).As(out card.ArtWorkMask),
                .. Marks(card, size: 34, inset: 6),
                Ui.Badge().As(out card.notice),
            ])
            .Having<T>(card => card.BGCard = framedByRarity ? card.Require<Image>() : null)
            .On(Skin.Named("BG_BlueChest"))
            .Pressable());

    public static Template Swatch<T>() where T : ColorCard, new() =>
        new(PartListView.ColorTemplate, () => Ui.Box(0, 0).Named("Swatch").With<T>(card =>
            [
                Ui.Group().On(Skin.Tile).As(out card.BGCard),
                .. Marks(card, size: 26, inset: -3),
            ])
            .Pressable());

    /// <summary>The marks keep to the corners, so that a locked part can still be admired.</summary>
    static GameObject[] Marks(PartCard card, float size, float inset) =>
    [
        Ui.Highlight().As(out card.HightLightBorder),
        Ui.Icon("IC_Lock", size).At(Align.BottomRight, inset, inset).As(out card.LockLayer),
        Ui.Icon("IC_Clock", size).At(Align.TopLeft, inset, inset).As(out card.IconTrial),
        Ui.Icon("IC_Check", size * 1.15f).At(Align.BottomRight, inset, inset).As(out card.IconCheckbox),
    ];

    static GameObject Pressable(this GameObject card) => card.Clickable(card.Require<PartCard>().OnClicked);
}
