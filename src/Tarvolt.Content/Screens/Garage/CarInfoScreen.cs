/*
 * Builds the view of a single car and stores its labels, bars and buttons in CarInfoView, which
 * fills them and handles the clicks. Panel holds name, level, stats and the ways to upgrade or
 * customize; Offers holds trial, purchase, selection and play. The stats have a component of their
 * own, CarStatsPanel, which the view reaches through its stats field. The arrows step to another
 * car within the same view, so the fields are filled anew and nothing is rebuilt here.
 */
namespace Tarvolt.Content;

/// <summary>One car on the turntable, with its values on a panel at the left and its offers at the lower right.</summary>
public static class CarInfoScreen
{
    const float PanelWidth = 360;
    /// <summary>
    /// The panel is padded by 22 on either side: 360 - 44 = 316. A change of that padding must be
    /// repeated here.
    /// </summary>
    const float InnerWidth = PanelWidth - 44;
    /// <summary>
    /// The upgrade button gets what this and the gap of 12 leave of the row: 316 - 64 - 12 = 240.
    /// </summary>
    const float TurretButton = 64;

    static readonly GarageShot Shot = new(Camera: (-1.6, 1.65, -6.7), LookAt: (-1.04, .66, 0), Heading: 236);

    /// <summary>
    /// The two arrows call the same method with a step of -1 or 1, and the left and right keys do
    /// likewise. The left arrow is inset by the panel's width plus two margins, one before the
    /// panel and one after it, so it does not cover the panel.
    /// </summary>
    public static GameObject Build() => Ui.View<CarInfoView>(UIViewName.CarInfo, view =>
    [
        Ui.EdgeShade(Align.Bottom, 170),
        Panel(view).At(Align.Left, Ui.Margin, -30),
        Ui.RoundButton("IC_Previous", Tone.Blue, () => view.GetNextCarInfo(-1), 68).Named("Previous").OnKey(Key.Left)
            .At(Align.Left, PanelWidth + 2 * Ui.Margin),
        Ui.RoundButton("IC_Next", Tone.Blue, () => view.GetNextCarInfo(1), 68).Named("Next").OnKey(Key.Right)
            .At(Align.Right, Ui.Margin),
        Offers(view).At(Align.BottomRight, Ui.Margin, 20),
    ]).Titled("CAR INFO").Staged(Shot);

    /// <summary>
    /// The name and the rarity start at 76, which is the 64 of the icon and a gap of 12. The name
    /// is held to the remaining 316 - 76 = 240, so a long one cannot widen the panel. The level
    /// badge shares the lower line with the rarity.
    /// </summary>
    static GameObject Panel(CarInfoView view) => Ui.Column(
            Ui.Box(InnerWidth, 80,
                Ui.Icon(null, 64).At(Align.Left).As(out view.vehicleType),
                Ui.Title("", 40).Sized(InnerWidth - 76, 48).Aligned(Align.Left).At(Align.TopLeft, 76).As(out view.vehicleName),
                Ui.Title("", 22).At(Align.BottomLeft, 76, 3).As(out view.vehicleRarity),
                Ui.Row(Ui.Text("Lv", 16), Ui.Number("", 22).As(out view.vehicleLevel)).Spaced(5).Padded(new Edges(12, 0, 13, 1))
                    .Tall(32).On(Skin.Named("BG_CardLevel_Common")).At(Align.BottomRight).As(out view.iconLevel)),
            Ui.Divider(),
            Stats().As(out view.stats),
            Ui.Divider(),
            Ui.Row(
                    Ui.Button("IC_Upgrade", "UPGRADE", Tone.Green, view.OnClickedUpgradeCar).Wide(InnerWidth - TurretButton - 12),
                    Ui.IconButton("IC_Crosshair", Tone.Blue, view.OnClickedTurretButton, TurretButton).Named("Turret"))
                .Spaced(12),
            Ui.Button("IC_Spray", "CUSTOMIZE", Tone.Blue, view.OnClickedDecordButton).Wide(InnerWidth)
                .With(Ui.Badge(NoticeBadgeType.NewCustomizeFromButton)))
        .Padded(22, 20).On(Skin.Panel).Solid();

    /// <summary>
    /// Each line fills one label and one bar of CarStatsPanel. The caption and the field may differ
    /// in name: Armor is shown through maxHpProgress.
    /// </summary>
    static GameObject Stats() => Ui.Column().With<CarStatsPanel>(stats =>
    [
        Stat("IC_StatArmor", "Armor", "Bar_GreenUpgradeBar", out stats.vehicleArmorValue, out stats.maxHpProgress),
        Stat("IC_StatSpeed", "Speed", "Bar_YellowChestBar", out stats.vehicleMaxSpeedValue, out stats.maxSpeedProgress),
        Stat("IC_StatNitro", "Nitro", "Bar_CyanUpgradeBar", out stats.vehicleNitroBoostValue, out stats.maxNitroProgress),
        Stat("IC_StatSteering", "Steering", "Bar_Purple", out stats.vehicleSteeringAngleValue, out stats.maxSteeringProgress),
    ]).Spaced(10);

    /// <summary>
    /// The bar is aligned to the right and 316 - 58 = 258 wide, so it starts 10 after the icon of
    /// 48. The value stands above it at the same edge.
    /// </summary>
    static GameObject Stat(string icon, string name, string fill, out Label value, out Slider bar) => Ui.Box(InnerWidth, 50,
        Ui.Icon(icon, 48).At(Align.Left),
        Ui.Caption(name, 20).At(Align.TopLeft, 60, 2),
        Ui.Number("", 24).At(Align.TopRight, 2, -1).As(out value),
        Ui.Bar(fill, InnerWidth - 58, 20).At(Align.BottomRight).As(out bar));

    /// <summary>
    /// Each offer has its own field, so the view can show those that suit the car. SELECT and PLAY
    /// both answer to Enter, which matters when changing which of them appear together. The buy
    /// button's icon is a field too, since the currency can vary; its coin and "0" are starting
    /// values.
    /// </summary>
    static GameObject Offers(CarInfoView view) => Ui.Row(
        Ui.Column(Ui.Caption("ON TRIAL", 16), Ui.Title("", 26).As(out view.textTrialTimes))
            .Spaced(0).Padded(22, 12).On(Skin.Panel).As(out view.trialGroup),
        Ui.Button("IC_Video", "TRY", Tone.Purple, view.OnClickedTryCarButton, Size.Large).As(out view.tryCarButton),
        Ui.Button(Tone.Green, view.OnClickBuyCar, Size.Large,
                Ui.ButtonIcon("IC_Coin", Size.Large).As(out view.iconCurrency),
                Ui.ButtonText("0", Size.Large).As(out view.carPrice))
            .Named("Buy").As(out view.purchaseButton),
        Ui.Button("SELECT", Tone.Yellow, view.OnClickedSelectCar, Size.Large).OnEnter().As(out view.btnSelectCar),
        Ui.Button("IC_Campaign", "PLAY", Tone.Yellow, view.OnClickedPlay, Size.Large).OnEnter().As(out view.btnPlay)).Spaced(16);
}
