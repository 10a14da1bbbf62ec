/*
 * Lays out the chest opening and hands its parts to KubikView, which runs the sequence through the
 * fields filled here. ChestStage supplies the chest, and PrizeCard supplies both the large card
 * and the small ones in the final spread. Most parts start hidden and wait for the view to show
 * them.
 */
namespace Tarvolt.Content;

/// <summary>The chest in the limelight, the card that it deals, and at the end all its cards side by side.</summary>
public static class ChestOpeningScreen
{
    /// <summary>
    /// The entries run from back to front, so the large card comes after the stage and lies over
    /// the chest.
    /// </summary>
    public static GameObject Build() => Ui.View<KubikView>(UIViewName.KubikOpening, view =>
        [
            Ui.Backdrop(),
            Ui.Group().On(Sprite.White).Tinted(Palette.Ink, 0.45f),
            ChestStage.Build(view),
            Ui.Box(0, 0, PrizeCard.Build().As(out view.cardRewardPrefab).Hidden())
                .At(Align.Center, PrizeCard.Place.X, PrizeCard.Place.Y),
            Ui.Group(Ui.Row(Ui.Title("", 26).As(out view.revealHint), Ui.KeyCap("SPACE")).Spaced(12).Breathing()
                    .At(Align.Center, 0, -326))
                .Named("Reveal").Having<Button>(button => button.Clicked += view.BtnNext).OnKey(Key.Space, Key.Enter)
                .As(out view.buttonShowReward).Hidden(),
            CardsLeft(view).At(Align.Center, 270, -225),
            AllCards().As(out view.groupContentCard),
            Ui.Row(
                Ui.VideoButton("BONUS CARD", view.OnWatchAdsClick).Shining().As(out view.buttonAds).Hidden(),
                Ui.Button("CONTINUE", Tone.Yellow, view.OnBackButtonClicked).Wide(260).Sounding(AudioName.NoSound).OnEnter()
                    .As(out view.buttonClose).Hidden()).Spaced(24).At(Align.Center, 0, -298),
        ])
        .Having<KubikView>(view =>
        {
            // The same builder makes the large card above, so a change to PrizeCard reaches both.
            view.gridCardTemplate = new Template("PrizeCard", PrizeCard.Build);
            // ChestStage cues its landing effects at this same constant, which keeps shake and
            // impact together.
            view.delayTimeForScreenShake = Chests.LandingTime;
        })
        .WithoutTopBar();

    static GameObject CardsLeft(KubikView view) => Ui.Box(72, 90,
        Ui.Icon("BG_CardLogo_Rare").Fill().Turned(-14),
        Ui.Card(Rarity.Epic).Fill(),
        Ui.Number("", 44).As(out view.remainingCard)).Named("CardsLeft").Hidden();

    /// <summary>
    /// The pitch is card size plus gap: 240 + 24 = 264 across and 300 + 28 = 328 down.
    /// </summary>
    static GameObject AllCards() => Ui.Box(0, 0).Named("AllCards").At(Align.Center, 0, 36)
        .Having<CardSpread>(spread => spread.Pitch = new Vector2(PrizeCard.Width + 24, PrizeCard.Height + 28))
        .Hidden();
}
