/*
 * Makes the level bar that other screens place, such as the hub's player panel, and the popup for
 * a new level. The popup holds two pages in one dialog: the gem reward, shown first, and the note
 * on better cars, which starts hidden. UILevelUpRewardPopup gets both pages and the handlers of
 * their buttons.
 */
namespace Tarvolt.Content;

/// <summary>The player's level with its bar, and the popup that announces a new one.</summary>
public static class LevelScreens
{
    public static void Register(Catalog catalog) => catalog.AddPopup(UIPopupName.LevelUpReward, LevelUp);

    /// <summary>A <see cref="LevelUI"/>: the level on a badge over the left end of the experience bar.</summary>
    public static GameObject LevelBar(float width = 270) => Ui.Box(width, 68).Named("Level").With<LevelUI>(level =>
    [
        Ui.Bar("Bar_BlueChestBar", 0, out level.textExpProcess, 32).Fill(50, 18, 0, 18).As(out level.experienceBar),
        Ui.Icon("IC_Level", 68).At(Align.Left).With(Ui.Number("1", 28).Fill(12, 0, 14, 3).As(out level.levelText)),
    ]);

    /// <summary>
    /// Both pages have a middle box of 460 by 220, so their layouts match when one replaces the
    /// other. Both buttons answer Enter, so only one page should be visible at a time.
    /// </summary>
    static GameObject LevelUp() => Ui.Popup<UILevelUpRewardPopup>(popup => Ui.Dialog(Ui.Banner("LEVEL UP!", Tone.Yellow), null,
        Ui.Column(
            Ui.Title("", 34).As(out popup.TextLevel),
            Ui.Box(460, 220,
                Ui.Sunburst(290, Palette.Cyan),
                Ui.Icon("IC_Gem", 132).At(Align.Center, 0, 14).Bobbing(),
                Ui.Number("", 52).At(Align.Bottom).As(out popup.TextValueLevelUpReward)),
            Ui.Button("NEXT", Tone.Yellow, popup.OnClickNextButton).OnEnter()).Spaced(16).As(out popup.rewardScreen),
        Ui.Column(
            Ui.Title("All your cars got better!", 34),
            Ui.Box(460, 220, Ui.Row(
                Gain("IC_StatArmor", "Armor"), Gain("IC_StatSpeed", "Speed"),
                Gain("IC_StatNitro", "Nitro"), Gain("IC_StatSteering", "Steering"))),
            Ui.Button("OK", Tone.Yellow, popup.OnButtonOkClicked).OnEnter())
                .Spaced(16).Hidden().As(out popup.notiScreen)));

    /// <summary>
    /// Four plates of 110 take 440 of the 460 in the box around them, so a fifth would not fit.
    /// </summary>
    static GameObject Gain(string icon, string stat) => Ui.Plate(110, 170,
        Ui.Icon(icon, 72).At(Align.Top, 0, 14),
        Ui.Text(stat, 20).At(Align.Center, 0, -18),
        Ui.Icon("IC_Upgrade", 38).At(Align.Bottom, 0, 10).Bobbing(3));
}
