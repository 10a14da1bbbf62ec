/*
 * Builds the settings popup and registers it with the catalog. Build wires the buttons to
 * UIGarageSetting and, through As(out ...), hands that popup the objects it works with later. The
 * two driving schemes are pictures in one well, made of the same pads in different places, and the
 * popup receives both along with the label for the scheme's name.
 */
namespace Tarvolt.Content;

/// <summary>The garage's settings: the driving scheme at the left, sound at the right, links below.</summary>
public static class GarageSettingsScreen
{
    const float PictureWidth = 440;

    /// <summary>
    /// Passes Build itself and not its result, so a popup is only made when the catalog calls it.
    /// </summary>
    public static void Register(Catalog catalog) => catalog.AddPopup(UIPopupName.GarageSetting, Build);

    static GameObject Build() => Ui.Popup<UIGarageSetting>(popup => Ui.Dialog("SETTINGS", popup.OnCloseButtonClicked,
        Ui.Row(Controls(popup), Ui.Column(Ui.Heading("SOUND"), SettingRows.Sound(popup), SignIn(popup)))
            .Spaced(32).Aligned(Align.Top),
        Ui.Divider(),
        Ui.Row(
            Ui.Button("IC_Info", "PRIVACY POLICY", Tone.Navy, popup.OpenPolicy, Size.Small),
            Ui.Button("IC_Chat", "PLAYERS' CHAT", Tone.Navy, popup.OpenChatGroup, Size.Small),
            Ui.Button("IC_Star", "FOLLOW US", Tone.Navy, popup.OpenContact, Size.Small))));

    /// <summary>
    /// Both arrows call the same handler and pass no direction, which is enough for two schemes; a
    /// third would need them told apart.
    /// </summary>
    static GameObject Controls(UIGarageSetting popup) => Ui.Column(
        Ui.Heading("CONTROLS"),
        Ui.Well(PictureWidth, 234,
            Scheme("Hold SPACE in a bend to drift",
                Pad("IC_Drift", "SPACE", 68).At(Align.BottomRight, 14, 24),
                Pad("IC_Nitro", "J", 56).At(Align.BottomRight, 98, 24),
                Pad("IC_Crosshair", "K", 52).At(Align.BottomRight, 86, 106),
                Pad("IC_Crosshair", "L", 52).At(Align.BottomRight, 18, 122)).As(out popup.ObjManualDriftControl),
            Scheme("Keep steering and the car drifts by itself",
                Pad("IC_Nitro", "J", 68).At(Align.BottomRight, 86, 24),
                Pad("IC_Crosshair", "K", 52).At(Align.BottomRight, 42, 110),
                Pad("IC_Crosshair", "L", 52).At(Align.BottomRight, 16, 28)).As(out popup.ObjAutoDriftControl)),
        Ui.Row(
            Ui.IconButton("IC_Previous", Tone.Blue, popup.ButtonSwitchControllerClicked, 56).Named("PreviousScheme"),
            Ui.Title("", 32).Wide(200).As(out popup.txtControlName),
            Ui.IconButton("IC_Next", Tone.Blue, popup.ButtonSwitchControllerClicked, 56).Named("NextScheme")));

    /// <summary>The race's screen in small.</summary>
    static GameObject Scheme(string hint, params GameObject[] rightHand) => Ui.Group(
    [
        Ui.Caption(hint, 20).At(Align.Top, 0, 14),
        Ui.Icon("IC_Cars", 84).At(Align.Center, -14, 16),
        Pad("IC_Previous", "A", 68).At(Align.BottomLeft, 14, 24),
        Pad("IC_Next", "D", 68).At(Align.BottomLeft, 90, 24),
        .. rightHand,
    ]);

    /// <summary>
    /// The key cap hangs 16 below the pad, so a pad that stands 24 above the well's floor leaves 8
    /// clear beneath its cap.
    /// </summary>
    static GameObject Pad(string icon, string key, float size) =>
        Ui.Box(size, size, Ui.Icon(icon, size * 0.56f).At(Align.Center, 0, 4), Ui.KeyCap(key).At(Align.Bottom, 0, -16))
            .On(HudArt.Pad);

    /// <summary>
    /// The captions and the handlers' names differ, so go by the wiring when changing either
    /// button.
    /// </summary>
    static GameObject SignIn(UIGarageSetting popup) => Ui.Column(
        Ui.Button("IC_Social", "SOCIAL SIGN-IN", Tone.Blue, popup.ButtonFBClicked, Size.Small).Stretch().Tall(54),
        Ui.Button("IC_Mail", "E-MAIL SIGN-IN", Tone.Blue, popup.ButtonGGClicked, Size.Small).Stretch().Tall(54))
            .Spaced(8).Stretch();
}
