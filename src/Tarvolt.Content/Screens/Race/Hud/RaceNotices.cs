/*
 * Builds the messages of a race and hands them to one MainGameNotification. Feed lines come from a
 * template and belong in the column under the mini-map, while the kill and death notices are
 * single objects, built hidden and kept for reuse. The countdown is built here as well, and the
 * group it holds back is passed on in HideObjs.
 */
namespace Tarvolt.Content;

/// <summary>The feed under the mini-map, and the notices that cross the upper middle of the screen.</summary>
static class RaceNotices
{
    const float FeedWidth = 268, FeedLineHeight = 34;

    /// <summary>
    /// Holds the factory, not a finished line, and is shared by every panel that Build makes.
    /// </summary>
    static readonly Template FeedEntry = new("Feed entry", BuildFeedEntry);

    /// <param name="revealed">Stays hidden until the countdown ends.</param>
    public static GameObject Build(Track track, CanvasGroup revealed) => Ui.Group().With<MainGameNotification>(notices =>
    {
        (notices.sideNotiPrefab, notices.HideObjs) = (FeedEntry, [revealed]);
        // The countdown comes last, so it is drawn over the feed and both notices.
        return
        [
            Ui.Column().Named("Feed").Spaced(4).At(Align.TopRight, Ui.Margin - 4, 218).As(out notices.notiContainer),
            KillNotice().As(out notices.centerPrefab),
            DeathNotice().As(out notices.deathNotificationPrefab),
            Countdown.Build(track).As(out notices.gameStartNoticeObj),
        ];
    });

    /// <summary>
    /// The parts fill the width exactly: names of 92 on either side, an icon of 38, two gaps of 7
    /// and end paddings of 16 make 268. Widening one means changing FeedWidth or another part.
    /// Texts and icon start empty and are filled in for each line.
    /// </summary>
    static GameObject BuildFeedEntry() => Ui.Box(FeedWidth, FeedLineHeight).With<SideNotificationPrefab>(entry =>
    [
        Ui.Row().OnStrip(FeedWidth, FeedLineHeight).As(out entry.Container).With<SideNotificationItem>(line =>
        [
            Ui.Text("", 18).Wide(92).Aligned(Align.Right).Tinted(Palette.Cyan.Lighter(0.4f)).As(out line.Text_FirstPlayer),
            Ui.Icon(null, 38).As(out line.WeaponIcon),
            Ui.Text("", 18).Wide(92).Aligned(Align.Left).Tinted(Palette.Red.Lighter(0.4f)).As(out line.Text_SecondPlayer),
        ]).As(out entry.sideNotiItem),
    ]);

    /// <summary>
    /// The band, its two yellow rules and the red tag all go into BGgroup, and the texts do not, so
    /// the backing can be handled apart from the words. The lower rule starts at 76, across the
    /// bottom edge of the band, which is 78 high.
    /// </summary>
    static GameObject KillNotice() => Ui.Box(560, 130).Named("Kill").At(Align.Top, 0, 122).PoppingIn().Hidden()
        .With<CenterNotificationItem>(notice =>
        [
            Ui.Image(HudArt.Band, 560, 78).Tinted(Palette.Ink.Lighter(0.06f)).At(Align.Top).AddedTo(notice.BGgroup),
            Ui.Image(HudArt.Band, 560, 3).Tinted(Palette.Yellow).At(Align.Top).AddedTo(notice.BGgroup),
            Ui.Image(HudArt.Band, 560, 3).Tinted(Palette.Yellow).At(Align.Top, 0, 76).AddedTo(notice.BGgroup),
            Ui.Title("YOU WRECKED", 20).Tinted(Palette.Yellow).At(Align.Top, 0, 7).As(out notice.mainTextContent),
            Ui.Title("", 38).Wide(400).At(Align.Top, 0, 27).As(out notice.victimName),
            Ui.Box(260, 44,
                Ui.Group().On(Skin.Tag).Tinted(Palette.Red).AddedTo(notice.BGgroup),
                Ui.Title("", 30).As(out notice.killStreak)).Named("Streak").At(Align.Bottom, 0, 2),
        ]);

    /// <summary>
    /// The shade is listed first, to lie behind the words. Both titles start blank, unlike the kill
    /// notice with its fixed heading, so they need their text before the notice is shown.
    /// </summary>
    static GameObject DeathNotice() => Ui.Box(720, 170).Named("Death").At(Align.Center, 0, 70).PoppingIn().Hidden()
        .With<DeathNotification>(notice =>
        [
            Ui.Group().On(HudArt.SoftShade).Tinted(Color.Hex(0x2A060C)).As(out notice.imageBG),
            Ui.Column(
                Ui.Title("", 92).Tinted(Palette.Red).As(out notice.mainTextContent),
                Ui.Title("", 32).As(out notice.killer_Text)).Spaced(-6),
        ]);
}
