namespace Tarvolt.Game;

/// <summary>The first scene: prepares what every later one relies on and, on a tap, loads the profile and moves on.</summary>
public sealed class UISceneLogin : Component
{
    public Button btnTapToStart = null!;
    public Label textVersion = null!;

    public void OnTapToLogin()
    {
        // The overlay that blocks a second tap is taken down again a frame later, by the scene change.
        if (VelkSceneManager.Instance.IsChanging) return;
        AnalyticsManager.LogEvent(AnalyticEventID.login_start);
        UIManager.Instance.ShowLoading(0f);
        DataManager.Instance.LoadAllData();
        CheckTutorialForLogin();
    }

    public void CheckTutorialForLogin()
    {
        if (BackendManager.Switch(RemoteConfigKey.skip_basic_tutorial, false)) TutorialManager.isCompletedTutorial = true;
        var preferences = Storage.Preferences;
        bool isPastFirstRace = preferences.Has(PlayerPrefKey.Tutorial) && preferences.GetInt(PlayerPrefKey.TutorialStep) != 0;
        if (TutorialManager.isCompletedTutorial || isPastFirstRace)
        {
            VelkSceneManager.Instance.ChangeScene(SceneName.Garage);
            return;
        }

        preferences.Set(PlayerPrefKey.Tutorial, 0);
        preferences.Set(PlayerPrefKey.TutorialStep, 0);
        VelkSceneManager.Instance.ChangeScene(SceneName.Desert);
        TutorialManager.Instance.CompleteCondition(TutorialAction.HitPlayBtn);
    }

    // There is no account to sign in to, so these two steps of a login have nothing to do.
    public void AddLog() { }

    public void UserJoin() { }

    protected override void OnCreate() => VelkConfigManager.Instance.LoadAllConfigLocal();

    protected override void OnStart()
    {
        btnTapToStart.GameObject.SetActive(true);
        SocialStartUp.Begin();
        VelkSceneManager.Instance.OnFinishedLoadData();
        AnalyticsManager.LogOpenScene("Login");
        GameSettingManager.Instance.Init();
        textVersion.Text = App.Version;
        RefusedOverrides.TellOnce();
    }
}
