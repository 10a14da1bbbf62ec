/*
 * Adds a vibration switch to the inherited sound switches and asks before leaving the race. A
 * click stores the flipped flag, redraws, and then informs the player's shooting controller.
 * Quitting hides the popup first, and only an Accept answer changes the scene.
 */
namespace Tarvolt.Game;

/// <summary>The settings within a race, and the way out of it.</summary>
public sealed class UIGameSettingPopup : SoundSettingsPopup
{
    public Image BtnVibration = null!;
    public GameObject iconNoVibration = null!;
    public Label Txt_Vibration = null!;

    static bool DisableVibrate => IsSet(PlayerPrefKey.DisableVibrate);

    public void OnClickVibrateBtn()
    {
        Store(PlayerPrefKey.DisableVibrate, !DisableVibrate);
        ShowSwitches();
        // Without a running game or a player, the choice is still stored and shown.
        if (GameController.Existing?.PlayerShootingController is not { } player) return;

        player.DisableVibrate();
        player.Vibrate();
    }

    public void OnQuitButton()
    {
        Hide();
        UIManager.Instance.PopupManager.ShowMessageDialog(
            "BACK TO GARAGE", "Do you want to quit the race right now?", MessageBoxType.Yes_No, answer =>
            {
                if (answer == MessageBoxAction.Accept) VelkSceneManager.Instance.ChangeScene(SceneName.Garage);
                return true;
            });
    }

    protected override void ShowSwitches()
    {
        base.ShowSwitches();
        ShowSwitch(DisableVibrate, BtnVibration, iconNoVibration, Txt_Vibration);
    }
}
