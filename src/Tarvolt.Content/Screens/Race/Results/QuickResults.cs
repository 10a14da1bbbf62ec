/*
 * Builds the standings and the rewards of a quick match as two views, each wired to its own
 * component. The standings start as an empty column plus a row template, while the rewards are
 * laid out in full with placeholder amounts. The builders assign the view's fields while the
 * widget tree is being evaluated, so a field can be read only after the call that sets it.
 */
namespace Tarvolt.Content;

/// <summary>The standings and the rewards of a quick match.</summary>
static class QuickResults
{
    const float RowWidth = 680, RowHeight = 68;

    static readonly Template StandingsRow = new("Standing", BuildRow);

    public static GameObject Standings() => Ui.View<ResultPanelView>(UIViewName.ResultPanel, view =>
    {
        // The view gets a template instead of finished rows, because the column below is created
        // empty.
        view.itemDetail = StandingsRow;
        return
        [
            ResultParts.Shade(),
            Ui.Dialog("RACE RESULTS", onClose: null,
                Ui.Column().Named("Rows").Spaced(8).As(out view.contentDetails),
                ResultParts.Onward("CONTINUE", view.OnButtonContinueClicked)).Padded(new Edges(32, 54, 32, 34)),
        ];
    });

    /// <summary>
    /// Three tiles of 176 with two gaps of 16 make 560, the width that the rows for pick-ups and
    /// level are given too. The victory token's amount is fixed at "+1" here, while the view holds
    /// the labels of the other two. The Greyed call reads view.tokenRewardImg, which the Tile call
    /// earlier in the same chain has just set. RaceLessons hangs an arrow on view.continueButton,
    /// so that field must stay assigned.
    /// </summary>
    public static GameObject Rewards() => Ui.View<RewardPanelView>(UIViewName.RewardPanel, view =>
    [
        ResultParts.Shade(),
        Ui.Dialog("REWARDS", onClose: null,
            Ui.Row(
                ResultParts.Tile("VICTORY TOKEN", "IC_WinToken", Palette.Yellow, out _, out var one).Shining()
                    .Having<Image>(_ => one.Text = "+1").As(out view.starTokenRewardImg),
                ResultParts.Tile("RACE TOKENS", "IC_Token", Palette.Cyan, out view.tokenRewardImg, out view.raceRewardToken)
                    .Having<Image>(_ => view.tokenRewardImg.GameObject.Greyed(on: false)),
                ResultParts.Tile("EXPERIENCE", "IC_Exp", Palette.Purple, out _, out view.expPointReward)).Spaced(16),
            Ui.Row(
                Ui.Caption("PICKED UP", 20),
                Ui.Spacer(),
                Ui.Amount("IC_Coin", "0", 28).AtLeast(130).As(out view.coinCollected),
                Ui.Amount("IC_Gem", "0", 28).AtLeast(110).As(out view.gemCollected)).Padded(22, 0).Sized(560, 56).On(Skin.Well),
            Ui.Row(LevelBar(view), RankPoints(view)).Spaced(16).Sized(560, 68),
            Ui.Row(VideoButton(view), ResultParts.Onward("CONTINUE", view.OnButtonContinueClicked).As(out view.continueButton))
                .Spaced(20).Sized(620, 66)).Spaced(16).Padded(new Edges(16, 58, 16, 36)).At(Align.Center, 0, -28),
        QuestToast.Build().As(out view.notiQuestAnim),
    ]);

    /// <summary>
    /// The row carries both backgrounds, the player's over the other's, and ResultItemDetails holds
    /// a reference to each. The columns are tight: the car spans 88 to 204, the name 214 to 484,
    /// and the time 488 to 658 of the 680 units, so widening the name makes it run into the time.
    /// </summary>
    static GameObject BuildRow() => Ui.Box(RowWidth, RowHeight).With<ResultItemDetails>(row =>
    [
        Ui.Group().On(Skin.Plate).As(out row.BGOtherPlayer),
        Ui.Group(Ui.Highlight()).On(Skin.Button(Tone.Blue)).Shining().As(out row.BGPlayer),
        Ui.Box(66, 50, Ui.Number("", 38).At(Align.Center, -1, 2).As(out row.TM_Rank))
            .On(HudArt.RankBadge).At(Align.Left, 14, 2).As(out row.rankBadge),
        Ui.Icon("IC_Crown", 44).At(Align.TopLeft, -8, -16).Turned(22).As(out row.TopRankPlayer),
        Ui.Picture(null, 116, 84).At(Align.Left, 88, 3).As(out row.CarIcon),
        Ui.Title("", 28).Wide(270).Aligned(Align.Left).At(Align.Left, 214, 2).As(out row.TM_Name),
        Ui.Number("", 26).Wide(170).Aligned(Align.Right).At(Align.Right, 22, 2).As(out row.TM_TimeCount),
    ]);

    /// <summary>
    /// One LevelUI fills two fields, the component itself and its text label, so playerLevel and
    /// the bar's own text are the same object.
    /// </summary>
    static GameObject LevelBar(RewardPanelView view) => LevelScreens.LevelBar(400)
        .Having<LevelUI>(level => (view.levelUI, view.playerLevel) = (level, level.levelText));

    /// <summary>A slot of its own, since the level bar's text follows every gain of experience.</summary>
    static GameObject RankPoints(RewardPanelView view) => Ui.Row(
            Ui.Caption("RANK", 18),
            Ui.Spacer(),
            Ui.Number("", 26).As(out view.playerRankPoint))
        .Padded(16, 0).Sized(144, 56).On(Skin.Well);

    /// <summary>
    /// The icons for coin, gem and token are all built side by side and none is hidden here. The
    /// multiplier stands before them and the token text after them.
    /// </summary>
    static GameObject VideoButton(RewardPanelView view) => Ui.VideoButton(view.OnButtonWatchAdsClicked,
            Ui.ButtonText("").Tinted(Palette.Yellow).As(out view.rewardMultiply),
            Ui.Icon("IC_Coin", 34).As(out view.coinIconAdsReward),
            Ui.Icon("IC_Gem", 34).As(out view.gemIconAdsReward),
            Ui.Icon("IC_Token", 34).As(out view.tokenIconAdsReward),
            Ui.ButtonText("").As(out view.rewardNewToken))
        .As(out view.watchAdsButton);
}
