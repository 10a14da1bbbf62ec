namespace Tarvolt.Content;

/// <summary>The face that car and weapon cards share.</summary>
public static class CollectionCards
{
    /// <summary>Fills its parent.</summary>
    public static GameObject Face(CollectionCard card, Edges artInset, float nameSize = 20) => Ui.Card(Rarity.Common,
            Ui.Icon(null).Named("Art").Fill(artInset).As(out card.artWorkMask),
            Ui.Title("", nameSize).Dock(Align.Top, 28, new Edges(8, 9)).As(out card.txtName),
            Ui.Icon(null, 32).At(Align.BottomLeft, 9, 44).As(out card.iconType),
            Ui.CardLevel().AtLeast(36).As(out card.bgCardLevel).As(out card.txtLevel),
            Ui.CardProgress(out card.txtProgress, out card.iconCardRequired).As(out card.progressBar))
        .Fill()
        .As(out card.bgCard)
        .Having<Image>(_ => card.iconCardRequired.GameObject.Add<UIScaleEffect>(pulse =>
            (pulse.Enabled, pulse.loopType) = (false, LoopType.Yoyo)));

    /// <summary>Takes the place of the level on a card that is not owned.</summary>
    public static GameObject Lock() => Ui.Icon("IC_Lock", 42).At(Align.BottomRight, 9, 37);
}
