/*
 * Shows and flips two stored mute flags, one for music and one for sound effects. A click stores
 * the flipped flag, redraws the switches and then tells the AudioManager. No field caches a flag:
 * each read goes to the stored preferences, so a redraw shows what was last stored. Subclasses add
 * switches of their own by overriding ShowSwitches and reusing IsSet, Store and ShowSwitch.
 */
namespace Tarvolt.Game;

/// <summary>The switches for music and sound, which the settings of the race and of the garage both have.</summary>
public abstract class SoundSettingsPopup : UIPopup
{
    public Sprite activeSprite = null!;
    public Sprite deactiveSprite = null!;
    public Image BtnMusic = null!;
    public GameObject iconMuteMusic = null!;
    public Label Txt_Music = null!;
    public Image BtnSfx = null!;
    public GameObject iconMuteSfx = null!;
    public Label Txt_Sfx = null!;

    static bool MuteMusic => IsSet(PlayerPrefKey.MuteMusic);
    static bool MuteSFX => IsSet(PlayerPrefKey.MuteSFX);

    public void OnClickMusicBtn()
    {
        StoreSound(!MuteMusic, MuteSFX);
        AudioManager.Instance.MuteMusic();
    }

    public void OnClickSFXBtn()
    {
        StoreSound(MuteMusic, !MuteSFX);
        AudioManager.Instance.MuteSfx();
    }

    protected override void OnShowing() => ShowSwitches();

    /// <summary>
    /// Only a stored 1 counts as set. The sound flags mean muted, so 1 is drawn as "Off".
    /// </summary>
    protected static bool IsSet(string key) => Storage.Preferences.GetInt(key) == 1;

    protected static void Store(string key, bool isSet) => Storage.Preferences.Set(key, isSet ? 1 : 0);

    void StoreSound(bool muteMusic, bool muteSfx)
    {
        Store(PlayerPrefKey.MuteMusic, muteMusic);
        Store(PlayerPrefKey.MuteSFX, muteSfx);
        ShowSwitches();
    }

    protected virtual void ShowSwitches()
    {
        ShowSwitch(MuteMusic, BtnMusic, iconMuteMusic, Txt_Music);
        ShowSwitch(MuteSFX, BtnSfx, iconMuteSfx, Txt_Sfx);
    }

    protected void ShowSwitch(bool isOff, Image face, GameObject offMark, Label state)
    {
        face.Sprite = isOff ? deactiveSprite : activeSprite;
        offMark.SetActive(isOff);
        state.Text = isOff ? "Off" : "On";
    }
}
