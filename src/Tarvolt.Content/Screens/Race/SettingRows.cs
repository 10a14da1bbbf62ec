/*
 * Builds the on/off switches for settings popups and the popup shown during a race. Sound makes
 * the pair for music and sound for any SoundSettingsPopup, and RacePopup appends vibration to that
 * same row. The popup component owns the state: it receives each switch's parts and the click
 * handlers come from it.
 */
namespace Tarvolt.Content;

/// <summary>The switches of a settings popup, and the popup that a race has.</summary>
public static class SettingRows
{
    /// <summary>Music and sound, side by side.</summary>
    public static GameObject Sound(SoundSettingsPopup popup)
    {
        (popup.activeSprite, popup.deactiveSprite) = (Skin.Button(Tone.Green), Skin.Button(Tone.Gray));
        // The row is returned open to additions, which is how RacePopup gets its third switch.
        return Ui.Row(
            Switch("MUSIC", "IC_Music", popup.OnClickMusicBtn, out popup.BtnMusic, out popup.iconMuteMusic, out popup.Txt_Music),
            Switch("SOUND", "IC_Sound", popup.OnClickSFXBtn, out popup.BtnSfx, out popup.iconMuteSfx, out popup.Txt_Sfx))
            .Spaced(14);
    }

    internal static GameObject RacePopup() => Ui.Popup<UIGameSettingPopup>("SETTINGS", popup => Ui.Column(
        Sound(popup).With(Switch("VIBRATION", "IC_Vibration", popup.OnClickVibrateBtn,
            out popup.BtnVibration, out popup.iconNoVibration, out popup.Txt_Vibration)),
        Ui.Row(
            Ui.Button("QUIT RACE", Tone.Red, popup.OnQuitButton).Wide(240),
            Ui.Button("CONTINUE", Tone.Yellow, () => popup.Hide()).Wide(240).OnEnter()).Spaced(20)).Spaced(24));

    /// <summary>
    /// Every switch is built with a green face and the word "On", whatever the setting, and with
    /// the muted mark over its icon. The popup therefore has to bring all three parts into line.
    /// </summary>
    static GameObject Switch(
        string name, string icon, Action onClick, out Image face, out GameObject offMark, out Label state) => Ui.Column(
            Ui.Box(72, 72, Ui.Icon(icon, 68), Ui.Icon("IC_Muted", 72).As(out offMark)),
            Ui.Title(name, 22),
            Ui.Button("On", Tone.Green, onClick, Size.Small).Named(name).As(out face).As(out state))
        .Spaced(8).Padded(new Edges(0, 14, 0, 16)).Wide(158).On(Skin.Plate);
}
