namespace Tarvolt.Game;

/// <summary>The garage's settings: the driving scheme, the sound switches and the game's pages on the web.</summary>
public sealed class UIGarageSetting : SoundSettingsPopup
{
    /// <summary>Seconds that the social network's app is given to take over the screen.</summary>
    const float AppGracePeriod = 1f;

    public GameObject ObjManualDriftControl = null!;
    public GameObject ObjAutoDriftControl = null!;
    public Label txtControlName = null!;

    bool _leftApp;

    static bool IsManual => GameSettingManager.Instance.CurrentControlType == ControlType.Button_ManualDrift;

    public void OnCloseButtonClicked() => Hide();

    public void ButtonSwitchControllerClicked()
    {
        var scheme = IsManual ? ControlType.Button_AutoDrift : ControlType.Button_ManualDrift;
        Storage.Preferences.Set(PlayerPrefKey.ControllerType, (int)scheme);
        GameSettingManager.Instance.CurrentControlType = scheme;
        ShowScheme();
    }

    public void ButtonFBClicked() => GarageMenu.SayComingSoon();

    public void ButtonGGClicked() => GarageMenu.SayComingSoon();

    public void OpenPolicy() => Links.Open(Links.PrivacyPolicy);

    public void OpenChatGroup() => Links.Open(Links.ChatGroup);

    /// <summary>Tries the social network's own app first, and the browser if the game is still in front a moment later.</summary>
    public void OpenContact()
    {
        _leftApp = false;
        // On a desktop both may be the same web page, which opens without pausing the game.
        if (Links.Open(Links.SocialApp) && Links.SocialApp == Links.SocialPage) return;
        After(AppGracePeriod, OpenSocialPage);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        ShowScheme();
    }

    protected override void OnPause(bool paused) => _leftApp = true;

    void OpenSocialPage()
    {
        if (!_leftApp) Links.Open(Links.SocialPage);
    }

    void ShowScheme()
    {
        txtControlName.Text = IsManual ? "Default" : "Side";
        ObjManualDriftControl.SetActive(IsManual);
        ObjAutoDriftControl.SetActive(!IsManual);
    }
}
