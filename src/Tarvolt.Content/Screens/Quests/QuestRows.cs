/*
 * Builds the rows for daily quests and for achievements. Both start from the same plate and from
 * Shared, which lays out the goal, progress, prizes and buttons and stores them in the fields of
 * GoalRow. A quest row adds a second prize, a button to remove the quest, and two covers that
 * start hidden and fill the row when shown.
 */
namespace Tarvolt.Content;

/// <summary>The rows of the quest screens.</summary>
static class QuestRows
{
    /// <summary>
    /// QuestScreens gives its lists this same height, so the plates and the list's spacing change
    /// together.
    /// </summary>
    public const float Height = 104;

    const float ButtonWidth = 136;

    public static GameObject Achievement() =>
        Plate().With<AchievementUI>(row => Shared(row, prizesWidth: 150));

    /// <summary>
    /// The prize tile is 236 wide here to hold two prizes. It grows to the left from 328 off the
    /// right edge, so it starts at 668 of 1232, and the texts and bar end at 632. That leaves 36
    /// between them.
    /// </summary>
    public static GameObject Quest() => Plate().With<QuestUI>(row =>
    [
        .. Shared(row, prizesWidth: 236, Prize(Ui.Icon("IC_QuestPoint", 50), out row.textKubikPointReward)),
        Cover("IC_Clock",
            Ui.Row(Ui.Text("New quest in", 24).Tinted(Palette.Mist), Ui.Number("", 34).As(out row.textCountDownRenewQuest)),
            Ui.Caption("Or get one now:", 20),
            Ui.VideoButton("FREE", row.OnRefreshQuest).Named("RenewByVideo").Wide(170),
            Ui.PriceButton("IC_Gem", out row.textRenewQuestCost, row.OnRefreshQuestByGem).Named("RenewByGems").Wide(ButtonWidth))
            .As(out row.renewQuestObj),
        Cover("IC_Lock", Ui.Title("", 28).Tinted(Palette.Mist).As(out row.textUnlockedAtLevel)).As(out row.lockedQuestObj),
        // Over the covers: a quest that waits or is locked can still be removed.
        Ui.RoundButton("IC_Close", Tone.Red, row.OnRemoveCurrentQuest, 36).Named("Remove").As(out row.removeButton)
            .At(Align.TopRight, -10, -8),
    ]);

    static GameObject Plate() => Ui.Plate(1232, Height);

    /// <summary>
    /// Needs the row itself, not only its layout, since it sets the two colours and fills the
    /// fields that the row's code updates.
    /// </summary>
    static GameObject[] Shared(GoalRow row, float prizesWidth, params GameObject[] otherPrizes)
    {
        (row.colorNormal, row.colorCanClaim) = (Palette.Navy, Palette.Yellow);
        // Prizes begin 328 from the right and the buttons 28, so there is room for two buttons of
        // 136 but not for three. The check mark covers 204 to 268 from the right: it fits beside
        // one button and would collide with a second.
        return
        [
            Ui.Box(84, 82, Ui.Icon(null, 64).At(Align.Center, 0, 2).As(out row.imageGoal))
                .On(Skin.Tile).As(out row.imageItemTitle).At(Align.Left, 12, 1),
            Ui.Title("", 26).Wide(520).Aligned(Align.Left).As(out row.textTitle).At(Align.TopLeft, 112, 9),
            Ui.Caption("", 19).Wide(520).Aligned(Align.Left).As(out row.textDecription).At(Align.TopLeft, 113, 41),
            Ui.Bar("Bar_GreenUpgradeBar", 520, out row.textProgress, 26).As(out row.progress).At(Align.BottomLeft, 112, 11),
            Ui.Row([Reward(row), .. otherPrizes]).Spaced(6).Sized(prizesWidth, 82).On(Skin.Tile).As(out row.claimRewardBG)
                .Shining(on: false).As(out row.shine).At(Align.Right, 328, 1),
            Ui.Icon("IC_Check", 64).As(out row.imageCompleted).At(Align.Right, 204),
            Ui.Row(
                Ui.Button("GO", Tone.Blue, row.OnGoToButtonClicked).Wide(ButtonWidth).As(out row.goToButton),
                Ui.VideoButton(row.OnGetExtraRewardByAds, Ui.ButtonText("").As(out row.textExtraMultiplier))
                    .Wide(ButtonWidth).As(out row.claimExtraRewardButton),
                Ui.Button("CLAIM", Tone.Green, row.OnClaimButtonClicked).Wide(ButtonWidth).As(out row.claimRewardButton))
                .At(Align.Right, 28),
        ];
    }

    /// <summary>
    /// The icon has no sprite and the amount no text until the row's code fills them in.
    /// </summary>
    static GameObject Reward(GoalRow row) => Prize(Ui.Icon(null, 54).As(out row.imageItemReward), out row.textAmountReward);

    static GameObject Prize(GameObject icon, out Label amount) =>
        Ui.Row(icon, Ui.Number("", 26).As(out amount)).Spaced(3).Padded(new Edges(0, 0, 4, 4));

    /// <summary>Hides the whole row behind a message and what can be done about it.</summary>
    static GameObject Cover(string icon, GameObject message, params GameObject[] actions) =>
        Ui.Row([Ui.Icon(icon, 60), Ui.Space(2), message, Ui.Spacer(), .. actions])
            .Padded(new Edges(24, 0, 28, 4)).On(Skin.Tile).Tinted(Palette.Navy).Solid().Fill().Hidden();
}
