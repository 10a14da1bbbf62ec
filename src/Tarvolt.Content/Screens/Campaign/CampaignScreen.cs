/*
 * Builds the campaign view as a tree and stores its controls in fields of StoryView while doing
 * so. The sky layers come first, then the land with its stops, the fuel gauge and race panel, and
 * last the boss's dialogue. Texts and most icons start empty, for the view to fill in. Stop gives
 * race and boss stops their common parts, and each adds its own face.
 */
namespace Tarvolt.Content;

/// <summary>The campaign map: the chapter's land with its stops on the left, the chosen race on the right.</summary>
public static class CampaignScreen
{
    const float SideWidth = 372;
    const float InnerWidth = SideWidth - 32;
    /// <summary>
    /// The width that the map leaves free on the right, so that it does not run under the side
    /// column: the column, its margin and a gap of 8.
    /// </summary>
    const float SideRoom = SideWidth + Ui.Margin + 8;

    public static GameObject Build() => Ui.View<StoryView>(UIViewName.StoryMode, view =>
        [
            Ui.Group().Named("Sky").On(Sprite.White).Solid().As(out view.BGmap),
            Ui.Group().On(CampaignArt.Dusk).As(out view.BGGradient),
            Ui.Group().On(CampaignArt.Horizon),
            Ui.Group(Land(view).At(Align.Center, 0, -34), ChapterHeading(view).At(Align.Top, 0, 10))
                .Named("Map").Fill(0, Ui.HeaderHeight, SideRoom, 0),
            Ui.Column(FuelGauge(view), RacePanel(view)).Spaced(10).At(Align.Right, Ui.Margin, -Ui.HeaderHeight / 2 + 2),
            BossDialogue.Build().As(out view.bossIntro),
        ])
        .Titled("CAMPAIGN");

    /// <summary>
    /// The blue and the grey arrow to the right lie on the same spot, so only one of them should
    /// show at a time. The grey one leaves the chapter as it is and calls OnClickFakeArrow.
    /// </summary>
    static GameObject ChapterHeading(StoryView view) => Ui.Box(540, 88,
        Ui.Row(Ui.Text("", 19).Tinted(Palette.Yellow).As(out view.chapterTitle))
            .Padded(new Edges(26, 12, 26, 4)).On(Skin.Rounded).Tinted(Palette.Ink, 0.85f).At(Align.Top, 0, 44),
        Ui.Banner("", Tone.Blue, 56).Wide(330).At(Align.Top).As(out view.chapterName),
        Arrow("Previous", Align.TopLeft, Tone.Blue, () => view.GetNextChapterInfo(-1)).As(out view.lbutton),
        Arrow("Next", Align.TopRight, Tone.Blue, () => view.GetNextChapterInfo(1)).As(out view.rbutton),
        Arrow("Next", Align.TopRight, Tone.Gray, view.OnClickFakeArrow).As(out view.fakeArrow));

    /// <summary>
    /// The way names both the object and its icon: Previous shows IC_Previous.
    /// </summary>
    static GameObject Arrow(string way, Align place, Tone tone, Action onClick) =>
        Ui.RoundButton($"IC_{way}", tone, onClick, 58).Named(way).At(place, 30);

    /// <summary>
    /// The order in view.nodes matters: race stops first and the boss last, as in the positions
    /// from ChapterStops. Those count from the middle of a box of just this size, so a stop drawn
    /// at (205, 352) lands at (-225, -52).
    /// </summary>
    static GameObject Land(StoryView view) => Ui.Box(ChapterStops.LandWidth, ChapterStops.LandHeight,
            Ui.Glow(100, Color.White with { A = 0.3f }).Sized(1100, 760),
            Ui.Group().Named("Land").On(null).As(out view.MapLand))
        .With([.. Enumerable.Range(0, StoryDataManager.BossNodeIndex).Select(index => RaceStop(index).AddedTo(view.nodes))])
        .With(BossStop().AddedTo(view.nodes))
        .Having<NodePosition>(ChapterStops.Fill)
        .As(out view.positionNode);

    static GameObject RaceStop(int index) => Stop($"Stop{index + 1}", 96, node =>
    [
        Ui.Icon(null, 54).At(Align.Center, 0, 4).As(out node.Icon),
        Ui.Bar("Bar_YellowChestBar", 84, out var progress, 26).At(Align.Bottom, 0, -18).As(out node.NodeProgress)
            .Having<Slider>(_ => node.textProgress = progress),
    ]);

    /// <summary>
    /// Unlike a race stop it leaves NodeProgress and textProgress unset, which code that walks
    /// view.nodes has to allow for.
    /// </summary>
    static GameObject BossStop() => Stop("Boss", 148, node =>
    [
        Ui.Box(100, 100, Ui.Icon(null, 100).As(out node.Icon)).Masked(50),
        Ui.Tag("BOSS", Palette.Red).At(Align.Bottom, 0, -4),
    ]);

    /// <summary>
    /// The face is built with the same NodeUI, so that it can fill in that node's fields. Its parts
    /// go between the background and the tick, which keeps the tick on top.
    /// </summary>
    static GameObject Stop(string name, float size, Func<NodeUI, GameObject[]> face) => Ui.Box(size, size).Named(name)
        .With<NodeUI>(node =>
        [
            Ui.Image(Skin.Glow, size * 1.5f, size * 0.6f).Tinted(Palette.Ink, 0.7f).At(Align.Center, 0, -size * 0.4f),
            ChosenMark(size).As(out node.selectedBorder),
            Ui.Icon(null, size).As(out node.nodeBackGround),
            .. face(node),
            Ui.Icon("IC_Check", 44).At(Align.TopRight, -6, -8).As(out node.completeTick),
        ])
        .As(out NodeUI stop)
        .Clickable(stop.OnClickNode)
        .As(out stop.button);

    static GameObject ChosenMark(float size) => Ui.Box(size, size,
        Ui.Sunburst(size * 2.3f, Palette.Yellow.Lighter(0.5f)),
        Ui.Image(Skin.Circle, size + 12, size + 12).Tinted(Palette.Yellow).Breathing(0.04f),
        Ui.Image(CampaignArt.Pointer, 44, 40).At(Align.Top, 0, -48).Bobbing()).Named("Chosen");

    static GameObject FuelGauge(StoryView view) => Ui.Panel(SideWidth, 76,
        Ui.Column(
            Ui.Bar("Bar_FuelBar", 278, out view.fuelNumber, 32).As(out view.fuelBar),
            Ui.Caption("", 17).As(out view.timeRefresh).Tall(20)).Spaced(2).At(Align.TopRight, 18, 14),
        Ui.Icon("IC_Fuel", 58).At(Align.Left, 12)).Named("Fuel");

    /// <summary>
    /// The race's details and the notice share the room below the postcard, so only one of them
    /// should show at a time. The postcard ends at 18 + 140 = 158, and the notice starts at 160.
    /// </summary>
    static GameObject RacePanel(StoryView view) => Ui.Panel(SideWidth, 520,
        Postcard(view).At(Align.Top, 0, 18),
        RaceDetails(view).As(out view.NodeInfoBox),
        Ui.Group(Ui.Column(
                Ui.Box(200, 160, Ui.Sunburst(260, Palette.Blue), Ui.Icon(null, 110).As(out view.iconNotice)),
                Ui.Title("", 30).Wide(300).Wrapping().As(out view.textNotice)))
            .Fill(0, 160, 0, 20).As(out view.NoticeBox),
        PlayButton(view).At(Align.Bottom, 0, 18).As(out view.playButton));

    static GameObject Postcard(StoryView view) => Ui.Box(InnerWidth, 140,
            Ui.Icon(null, InnerWidth).As(out view.MapPreview))
        .Named("Postcard").On(Skin.Well).Masked(14);

    /// <summary>
    /// The offsets count from the panel's top. The banner, from 134 to 182, straddles the
    /// postcard's lower edge at 158; the text follows from 188 to 292 and the rewards from 298 to
    /// 398.
    /// </summary>
    static GameObject RaceDetails(StoryView view) => Ui.Group(
        Ui.Banner("", Tone.Red, 48).Wide(280).At(Align.Top, 0, 134).As(out view.title),
        Ui.Text("", 20).Sized(InnerWidth - 8, 104).Wrapping().At(Align.Top, 0, 188).As(out view.objectiveContent),
        Ui.Well(InnerWidth, 100,
                Ui.Caption("REWARDS", 16).At(Align.Top, 0, 7),
                Ui.Row(
                    Reward(out view.IC_FirstReward, out view.firstRewardAmount),
                    Reward(out view.IC_SecondReward, out view.secondRewardAmount)).Spaced(26).At(Align.Bottom, 0, 8))
            .At(Align.Top, 0, 298)).Named("Race");

    /// <summary>
    /// Callers pass fields of the view as out arguments, so these have to stay fields: C# does not
    /// accept a property there.
    /// </summary>
    static GameObject Reward(out Image icon, out Label amount) =>
        Ui.Row(Ui.Picture(null, 68, 60).As(out icon), Ui.Number("", 28).As(out amount)).Spaced(4);

    static GameObject PlayButton(StoryView view) => Ui.Button(Tone.Yellow, view.OnClickPlayButton, Size.Large,
            Ui.ButtonText("PLAY", Size.Large).Grow(),
            Ui.Amount("IC_Fuel", "", 30).As(out view.txt_fuelRequire).Padded(12, 4).On(Skin.Rounded).Tinted(Palette.Ink, 0.35f))
        .Named("Play").Wide(InnerWidth).Shining().OnEnter();
}
