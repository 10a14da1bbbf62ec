/*
 * Builds the upgrade popups for cars and weapons from one common frame and registers them with the
 * catalog. Car and Weapon make the card and the details, and Frame puts them in a dialog with the
 * burst, the footer and the player's level panel. Fields that both kinds share are bound through
 * the UpgradePopup base, the others by Car and Weapon themselves. Effects such as pulses and
 * shines are built switched off, for the popup to start.
 */
namespace Tarvolt.Content;

/// <summary>The car and weapon upgrade popups: the card on the left, its values on the right, the price below.</summary>
public static class UpgradePopups
{
    /// <summary>
    /// The widths of the card and of the values also set the footer's width, so all three must
    /// change together.
    /// </summary>
    const float CardWidth = 276;
    const float CardHeight = 352;
    const float ValuesWidth = 524;
    const float ValueRowHeight = 46;
    const float FooterHeight = 78;

    static readonly Color Gain = Palette.Green.Lighter(0.3f);

    public static void Register(Catalog catalog)
    {
        catalog.AddPopup(UIPopupName.UpgradeCar, Car);
        catalog.AddPopup(UIPopupName.UpgradeItem, Weapon);
        // The path ends in the popup's own constant, so renaming the icon there renames this
        // template as well.
        catalog.AddTemplate("Prefabs/UI/" + UpgradePopup.ExpIconName, () => Ui.Icon("IC_Exp", 52));
    }

    /// <summary>
    /// A car has four fixed values, so each row is built here and bound to its own pair of labels.
    /// The rows take 4 * 46 + 3 * 8 = 208, which leaves room to spare, hence the wider spacing of 8
    /// in place of the 4 set by Values.
    /// </summary>
    static GameObject Car() => Ui.Popup<UICarUpgradePopup>(popup => Frame(popup, out popup.TM_CarName, popup.OnCloseCarupgrade,
        Card(popup, out popup.IconCar, out popup.TM_CarLevel),
        Kind(popup, out popup.IconCarType),
        Values(
            Value("IC_StatArmor", "Armor", out popup.TM_CurMaxHP, out popup.TM_BonusHP),
            Value("IC_StatSpeed", "Speed", out popup.TM_CurMaxSpeed, out popup.TM_BonusSpeed),
            Value("IC_StatNitro", "Nitro", out popup.TM_CurNitroBoost, out popup.TM_BonusNitro),
            Value("IC_StatSteering", "Steering", out popup.TM_CurMaxSteer, out popup.TM_BonusSteer)).Spaced(8)));

    /// <summary>
    /// The rows of a weapon are not known here, so the popup gets a row template and an empty
    /// column to hold them.
    /// </summary>
    static GameObject Weapon() => Ui.Popup<UIWeaponUpgradePopup>(popup =>
    {
        popup.attributePrefab = new Template(nameof(Attribute), Attribute);
        return Frame(popup, out popup.TM_ItemName, popup.OnCloseItemUpgrade,
            Card(popup, out popup.IconItem, out popup.TM_ItemLevel),
            Kind(popup, out popup.IconCardType),
            Ui.Caption("", 19).Sized(ValuesWidth, 48).Wrapping().Aligned(Align.Left).As(out popup.TextDesc),
            Values().As(out popup.attributeContent));
    });

    /// <summary>
    /// The card is already built when it arrives here, and is then wrapped in the burst. The box
    /// keeps the card's size in the layout although the burst's rays are 520 wide and reach 122
    /// past it on each side. The level panel stays outside the dialog, so it can slide without
    /// moving anything in it.
    /// </summary>
    static GameObject Frame(UpgradePopup popup, out Label name, Action onClose, GameObject card, params GameObject[] details) =>
        Ui.Group(
            Ui.Dialog(Ui.Banner("").As(out name), onClose,
                Ui.Row(
                    Ui.Box(CardWidth, CardHeight, UpgradeBurst.Around(card).As(out popup.upgradeEffect)),
                    Ui.Column(details).Spaced(6).Sized(ValuesWidth, CardHeight)).Spaced(28),
                Footer(popup)).Spaced(14).At(Align.Center, 0, -40),
            PlayerLevel(popup));

    /// <summary>
    /// The card joins the same ShinyEffect collection as the upgrade button, so the popup can reach
    /// both shines together. The bar's left inset of 38 makes room for the blueprint icon, which
    /// hangs 24 over its left end.
    /// </summary>
    static GameObject Card(UpgradePopup popup, out Image art, out Label level) => Ui.Card(Rarity.Common,
            Ui.Glow(CardWidth, Color.White with { A = 0.3f }).At(Align.Center, 0, 10),
            Ui.Icon(null).Fill(10, 56, 10, 62).As(out art),
            Ui.Row(Ui.Title("LEVEL", 20), Ui.Number("", 26).As(out level)).Spaced(8).Padded(new Edges(18, 0, 20, 2)).Tall(40)
                .On(Skin.Named("BG_CardLevel_Common")).At(Align.Top, 0, 16).As(out popup.BG_LevelRarity),
            Ui.Bar("Bar_CyanUpgradeBar", 0, out popup.TM_CardRequired, 36).As(out popup.UpgradeBar)
                .With(Ui.Icon("IC_Blueprint", 52).At(Align.Left, -24, 1).Pulsing(1.15f).As(out popup.IconCardRequired))
                .Dock(Align.Bottom, 36, new Edges(38, 0, 18, 20)))
        .Sized(CardWidth, CardHeight).As(out popup.BG_Rarity).Shining(on: false).AddedTo(popup.ShinyEffect);

    /// <summary>
    /// The spacer takes up the free width, which keeps the rarity at the left and the type with its
    /// icon at the right.
    /// </summary>
    static GameObject Kind(UpgradePopup popup, out Image icon) => Ui.Row(
        Ui.Title("", 30).As(out popup.TextRarity),
        Ui.Spacer(),
        Ui.Icon(null, 40).As(out icon),
        Ui.Title("", 24).As(out popup.TextCarType)).Spaced(8).Tall(44).Stretch();

    /// <summary>
    /// Takes the height that the details above leave. For a weapon that is 352 - 44 - 48 - 2 * 6 =
    /// 248, enough for five rows of 46 with gaps of 4, which need 246.
    /// </summary>
    static GameObject Values(params GameObject[] rows) =>
        Ui.Column(rows).Named("Values").Spaced(4).Aligned(Align.Top).Sized(ValuesWidth, 0).Grow();

    /// <summary>
    /// Has the same cells as Value, but binds them to an ItemAttribute on the row, so each copy
    /// carries its own labels.
    /// </summary>
    static GameObject Attribute() => ValueRow().With<ItemAttribute>(row => ValueCells(
        Ui.Icon(null, 38).As(out row.IconAttribute),
        Ui.Text("").As(out row.TM_Title),
        out row.TM_CurValue, out row.TM_BonusValue));

    static GameObject Value(string icon, string title, out Label value, out Label gain) =>
        ValueRow().With(ValueCells(Ui.Icon(icon, 50), Ui.Text(title, 24), out value, out gain));

    static GameObject ValueRow() =>
        Ui.Row().Named("Value").Padded(new Edges(12, 0, 6, 2)).Sized(ValuesWidth, ValueRowHeight).On(Skin.Plate).Grow();

    /// <summary>
    /// The gain has a fixed width, so the current values end at the same place in each row whether
    /// or not there is a gain to show. The title takes the rest of the width.
    /// </summary>
    static GameObject[] ValueCells(GameObject icon, GameObject title, out Label value, out Label gain) =>
    [
        icon,
        title.Aligned(Align.Left).Grow(),
        Ui.Number("", 27).As(out value),
        Ui.Number("", 24).Tinted(Gain).Aligned(Align.Left).Wide(84).As(out gain),
    ];

    /// <summary>
    /// The reward and the unlock hint are alternatives with a field each. The width is 276 + 28 +
    /// 524 = 828, equal to the row above; the 28 repeats that row's spacing in Frame, so change
    /// both together.
    /// </summary>
    static GameObject Footer(UpgradePopup popup) => Ui.Row(
            Ui.Row(
                Step("LEVEL", Ui.Number("", 32).As(out popup.TM_CurLevel), Ui.Icon("IC_Next", 24),
                    Ui.Number("", 32).Tinted(Gain).As(out popup.TM_NextLevel)),
                Step("REWARD", Ui.Amount("IC_Exp", "", 28).As(out popup.TM_BonusEXP)))
                .Grow().Aligned(Align.Left).As(out popup.RewardInfo),
            Ui.Title(UnlockHint(popup), 28).Tinted(Palette.Yellow)
                .With(Ui.Icon("IC_Lock", 48).At(Align.Left, -60)).As(out popup.TM_UnlockOnKubik),
            UpgradeButton(popup))
        .Named("Footer").Sized(CardWidth + 28 + ValuesWidth, FooterHeight);

    /// <summary>Chests hold no cards of cars.</summary>
    static string UnlockHint(UpgradePopup popup) =>
        popup is UICarUpgradePopup ? "Buy this car or win its card to unlock it" : "Find its card in a chest to unlock it";

    static GameObject Step(string caption, params GameObject[] content) =>
        Ui.Row([Ui.Caption(caption), .. content]).Spaced(8).Padded(18, 0).Tall(60).On(Skin.Well);

    /// <summary>
    /// Holds the price row and the "MAX LEVEL" text as separate fields, so the button can stay in
    /// place while its content changes.
    /// </summary>
    static GameObject UpgradeButton(UpgradePopup popup) => Ui.Button(Tone.Blue, popup.OnClickedUpgrade, Size.Medium,
            Ui.Row(Ui.ButtonText("UPGRADE"), Ui.Amount("IC_Coin", "", 28).As(out popup.TM_CoinRequired))
                .As(out popup.ButtonUpgradeContent),
            Ui.ButtonText("MAX LEVEL").As(out popup.TM_MaxUpgradeLevel))
        .Named("Upgrade").Sized(330, FooterHeight).As(out popup.UpgradeButton)
        .Pulsing(1.04f).Shining(on: false).AddedTo(popup.ShinyEffect);

    /// <summary>Waits above the screen, and drops in to catch the experience.</summary>
    static GameObject PlayerLevel(UpgradePopup popup)
    {
        // Local positions, as isLocalTransform is set: the panel moves down by 120 in 0.2 s.
        var (hidden, shown) = (new Vector3(0, 70, 0), new Vector3(0, -50, 0));
        // The bar is built disabled, so it does not run until something enables it.
        var level = LevelScreens.LevelBar(370).Having<LevelUI>(bar => (bar.Enabled, bar.secondsPerLevel) = (false, 0.5f));
        return Ui.Panel(410, 76, level.As(out popup.playerLevel))
            .At(Align.Top, 0, -108)
            .Having<MyTweenPosition>(slide =>
                (slide.from, slide.to, slide.duration, slide.isLocalTransform) = (hidden, shown, 0.2f, true))
            .As(out popup.TweenObj);
    }

    /// <summary>Gives it a pulse for the popup to switch on.</summary>
    static GameObject Pulsing(this GameObject node, float scale) => node.Having<UIScaleEffect>(pulse =>
        (pulse.Enabled, pulse.scaleTO, pulse.loopType) = (false, new Vector3(scale), LoopType.Yoyo));
}
