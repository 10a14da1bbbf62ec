/*
 * Lays out the garage's main view around its edges and leaves the middle free for the car. Build
 * calls one method for each group of controls and passes the view along, so that buttons call its
 * handlers and the view gets the objects it updates later. The player panel takes the place of the
 * usual top bar, with counters of its own. Badges are tied to a NoticeBadgeType, not to the button
 * they sit on.
 */
namespace Tarvolt.Content;

/// <summary>The garage's main view: the car in the middle, and everything else around the edges.</summary>
public static class HubScreen
{
    const float TileWidth = 124;
    const float TileHeight = 100;
    /// <summary>
    /// Starts both side columns 16 below the strip that the player panel takes up.
    /// </summary>
    const float MenuTop = Ui.HeaderHeight + 16;
    const float RaceButtonWidth = 330;

    // Room below the chests and race buttons for the ENTER cap that hangs from CAMPAIGN.
    const float BottomRowLift = 30;

    /// <summary>
    /// Made once and handed out as the same object on each read. The camera stands 1.1 above the
    /// point it looks at and 6.7 away, so it looks down by about 9 degrees.
    /// </summary>
    public static GarageShot Shot { get; } = new(Camera: (0, 1.7, -6.7), LookAt: (0, .6, 0), Heading: 222);

    /// <summary>
    /// The shades come first in the list so that they lie behind the controls. WithoutTopBar is
    /// needed because the player panel fills the same strip with its own buttons and counters.
    /// </summary>
    public static GameObject Build() => Ui.View<MainGarageView>(UIViewName.MainGarage, view =>
        [
            GarageBars.Shade(),
            Ui.EdgeShade(Align.Bottom, 170),
            PlayerPanel(view).As(out view.playerInfo),
            Menu(view).At(Align.TopLeft, Ui.Margin, MenuTop),
            Gifts(view).At(Align.TopRight, Ui.Margin, MenuTop),
            Chests(view).At(Align.BottomLeft, Ui.Margin, BottomRowLift),
            RaceButtons(view).At(Align.BottomRight, Ui.Margin, BottomRowLift),
        ])
        .WithoutTopBar()
        .Staged(Shot)
        .Having<CustomGarageViewController>(stage => stage.disableClick = false);

    /// <summary>
    /// The counters start 208 further in than the buttons: three buttons of 56 and two gaps of 8
    /// take 184, which leaves 24 between the groups. A fourth button would need 64 more. Social
    /// goes to the view's handler, while mail and settings go to the panel's.
    /// </summary>
    static GameObject PlayerPanel(MainGarageView view) => Ui.Group().Named("PlayerPanel").With<PlayerInfoUI>(panel =>
    [
        LevelScreens.LevelBar().At(Align.TopLeft, Ui.Margin, 8).As(out panel.playerLevelUi),
        Ui.Row(
            Ui.IconButton("IC_Social", Tone.Navy, view.OnClickSocial, 56).Named("Social"),
            Ui.IconButton("IC_Mail", Tone.Navy, panel.OnClickedMailButton, 56).Named("Mail"),
            Ui.IconButton("IC_Settings", Tone.Blue, panel.OnClickSetting, 56).Named("Settings"))
            .Spaced(8).Tall(Ui.HeaderHeight).At(Align.TopRight, Ui.Margin),
        GarageBars.Counters(panel.OnClickedAddCoinButton, panel.OnClickedAddGemButton)
            .At(Align.TopRight, Ui.Margin + 208).As(out panel.playerPropComp),
    ]);

    /// <summary>
    /// Where a tile has two badges, one is a CountBadge, which moves to the left corner so that
    /// they don't cover each other.
    /// </summary>
    static GameObject Menu(MainGarageView view) => Ui.Column(
        Tile("CARS", Ui.Icon("IC_Cars"), Tone.Blue, view.OnClickCarList).With(Ui.Badge(NoticeBadgeType.NewCarFromButton)),
        Tile("WEAPONS", Ui.Icon("IC_Weapons"), Tone.Blue, view.OnClickWeaponsList)
            .With(CountBadge(NoticeBadgeType.ItemGarage), Ui.Badge(NoticeBadgeType.NewItemFromButton)),
        Tile("QUESTS", Ui.Icon("IC_Quests"), Tone.Blue, view.OnClickQuest)
            .With(Ui.Badge(NoticeBadgeType.QuestButton), CountBadge(NoticeBadgeType.QuestAvailable)),
        Tile("SHOP", Ui.Icon("IC_Store"), Tone.Blue, view.OnClickShop).With(Ui.Badge(NoticeBadgeType.ShopFree)));

    static GameObject Gifts(MainGarageView view) => Ui.Column(
        Tile("DAILY", Ui.Icon("IC_Gift").As(out view.nextDailyRewardIcon), Tone.Navy, view.OnClickDailyReward),
        Tile("FREE", Ui.Icon("IC_Gift"), Tone.Purple, view.OnClickedWatchAdsButton),
        Tile("MY CAR", Ui.Icon("IC_Tools"), Tone.Navy, view.OnTapEditCar).With(Ui.Badge(NoticeBadgeType.CurrentDecorNoti)));

    /// <summary>
    /// Each button is also added to view.kubikItems, so the list has the same order as the row:
    /// Token, then Golden.
    /// </summary>
    static GameObject Chests(MainGarageView view) => Ui.Row(
        ChestCards.HubButton(KubikType.Token, "IC_Token", NoticeBadgeType.TokenKubik).AddedTo(view.kubikItems),
        ChestCards.HubButton(KubikType.Golden, "IC_WinToken", NoticeBadgeType.StarTokenKubik).AddedTo(view.kubikItems));

    /// <summary>
    /// The row is aligned at the bottom so that the two large buttons stand level, although the
    /// token label makes the left column taller. CAMPAIGN alone answers the Enter key, and the view
    /// gets that button twice, as StoryModeButton and as CampaignPos.
    /// </summary>
    static GameObject RaceButtons(MainGarageView view) => Ui.Row(
        Ui.Column(
            Ui.Row(Ui.Icon("IC_Token", 30), Ui.Text("", 17).As(out view.lbLimitToken))
                .Spaced(6).Padded(new Edges(8, 2, 14, 2)).On(Skin.Rounded).Tinted(Palette.Ink, 0.75f),
            Ui.Button(Tone.Blue, view.OnClickPlayButton, Size.Large, Ui.Icon("IC_QuickPlay", 56), Ui.Title("QUICK PLAY", 34))
                .Named("QuickPlay").Wide(RaceButtonWidth).As(out view.QuickPlayPos)
                .With(Ui.Icon("IC_Lock", 44).At(Align.TopLeft, -12, -14).As(out view.quickPlayLock))).Spaced(6),
        Ui.Button(Tone.Yellow, view.OnClickStoryMode, Size.Large, Ui.Icon("IC_Campaign", 60), Ui.Title("CAMPAIGN", 38))
            .Named("Campaign").Wide(RaceButtonWidth).Shining().OnEnter().As(out view.StoryModeButton).As(out view.CampaignPos))
        .Spaced(16).Aligned(Align.Bottom);

    /// <summary>
    /// The caption is also the object's name, so a new text renames the object too. The icon is
    /// resized to 84 by 60 here, whatever size it came with.
    /// </summary>
    static GameObject Tile(string caption, GameObject icon, Tone tone, Action onClick) =>
        Ui.Button(tone, onClick, Size.Medium,
                icon.Sized(84, 60).At(Align.Top, 0, 6),
                Ui.Title(caption, 20).Dock(Align.Bottom, 24, new Edges(6, 11)))
            .Named(caption)
            .Sized(TileWidth, TileHeight);

    /// <summary>
    /// Green and on the other corner, since a button can show two things at once. On the quests button the red badge
    /// counts what can be claimed and the green one the quests still running, as on the tabs of the quest screen.
    /// </summary>
    static GameObject CountBadge(NoticeBadgeType type) => Ui.Badge(type)
        .At(Align.TopLeft, -7, -8)
        .Having<NoticeBadgeUI>(badge => badge.background.Color = Palette.Green);
}
