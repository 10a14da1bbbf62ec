/*
 * Builds the two result views of a campaign race: the verdict with the boss's words, then the
 * prizes with the choice of a video or a plain claim. Each builder creates widgets with empty or
 * placeholder content and stores them in the fields of its view component, which also supplies the
 * click handlers. Both views share the turning headline, and ResultParts provides the shade, tiles
 * and yellow button.
 */
namespace Tarvolt.Content;

/// <summary>The verdict and the rewards of a campaign race.</summary>
static class CampaignResults
{
    /// <summary>
    /// The boss panel starts hidden and its button disabled, so the player can't go on from here
    /// until both have been switched.
    /// </summary>
    public static GameObject Verdict() => Ui.View<StoryResultPanel>(UIViewName.StoryResultPanel, view =>
    {
        view.delay = 0.025f;
        return
        [
            ResultParts.Shade(),
            Headline("", 130, out view.txtResult, out view.flare).At(Align.Center, 0, 120),
            Ui.Panel(860, 190,
                    Ui.Picture(null, 300, 320).At(Align.BottomLeft, -20, 4).As(out view.npcAvatar),
                    Ui.Text("", 28).Wrapping().Aligned(Align.Left).Fill(296, 14, 26, 46).As(out view.txtDialogue),
                    ResultParts.Onward("CONTINUE", view.OnButtonContinueClicked).Disabled()
                        .At(Align.BottomRight, 26, -26).As(out view.buttonContinute))
                .Named("Boss").At(Align.Center, 0, -190).Hidden().As(out view.bossDialogue),
        ];
    });

    public static GameObject Rewards() => Ui.View<StoryRewardPanel>(UIViewName.StoryRewardPanel, view =>
    [
        ResultParts.Shade(),
        Headline("Victory", 104, out view.text_Title, out view.flare).At(Align.Center, 0, 190),
        Ui.Dialog("REWARDS", onClose: null,
            Ui.Row(
                ResultParts.Tile("EXPERIENCE", "IC_Exp", Palette.Purple, out _, out view.text_EXP_reward),
                Prize("PRIZE", out view.IC_FirstReward, out view.text_FirstRewardAmount),
                Prize("BONUS", out view.IC_SecondReward, out view.text_SecondRewardAmount)).Spaced(16),
            Ui.Row(
                Ui.VideoButton(view.OnButtonWatchAdsClicked,
                    Multiplied(view, out view.firstIcon), Multiplied(view, out view.secondIcon)).As(out view.watchAdsButton),
                ResultParts.Onward("CLAIM", view.OnButtonClaimClicked)).Spaced(20))
            .Padded(new Edges(32, 56, 32, 36)).At(Align.Center, 0, -110),
        QuestToast.Build().As(out view.notiQuestAnim),
    ]);

    /// <summary>
    /// The box has no size, so the parts centre on one point, and their sizes follow the text: 130
    /// gives a sunburst of 650 and a glow of 780 by 312. The dark glow lies between sunburst and
    /// title to keep the letters readable.
    /// </summary>
    static GameObject Headline(string text, float size, out Label title, out Image flare) => Ui.Box(0, 0,
        Ui.Image(Skin.Sunburst, size * 5, size * 5).Tinted(Color.Hex(0xFFEC00)).Spinning(-14).As(out flare),
        Ui.Glow(0, Palette.Ink with { A = 0.9f }).Sized(size * 6, size * 2.4f),
        Ui.Title(text, size).Tinted(Color.Yellow).Turned(3).Breathing(0.025f).As(out title));

    static GameObject Prize(string caption, out Image picture, out Label amount)
    {
        // No icon is given, since the view receives the picture to fill in. The tile makes it 96
        // square, and the next line widens it to 150, which still fits the tile's 176.
        var tile = ResultParts.Tile(caption, null, Palette.Yellow, out picture, out amount);
        picture.GameObject.Sized(150, 116);
        return tile;
    }

    /// <summary>
    /// Each call appends its label to view.textRewardMultiplier, so the order of the calls decides
    /// the order of that list: the first prize's label, then the second's. The row starts hidden.
    /// </summary>
    static GameObject Multiplied(StoryRewardPanel view, out Image icon) => Ui.Row(
        Ui.Icon(null, 36).As(out icon),
        Ui.ButtonText("").Tinted(Palette.Yellow).AddedTo(view.textRewardMultiplier)).Spaced(4).Hidden();
}
