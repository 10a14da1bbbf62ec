/*
 * Owns the race's HUD and result views. OnCreate finds the components and picks the lessons for
 * the control scheme, then OnStart prepares the views, hides the HUD and starts the watch for a
 * missed launch. The HUD stays hidden until that launch sequence calls ShowAllUI. FinishGame hides
 * it for good, and DelayShowingResult later opens the result over it.
 */
namespace Tarvolt.Game;

/// <summary>
/// The root of the race's interface. The race tells it what has happened, and it shows the panels and views for that.
/// </summary>
public sealed partial class MainGameUIManager : ManualSingletonMono<MainGameUIManager>
{
    const float FadeSeconds = 0.25f;

    public RaceInfoUI raceInfoUI = null!;
    public Button settingButton = null!;
    public InGamePlayerInfoUI hudPlayerInfo = null!;
    public CanvasGroup inputCanvas = null!;
    public StoryModeUI storyMode = null!;
    public MainGameNotification gameNotice = null!;

    /// <summary>The lessons for each control scheme. Only the track that teaches has them.</summary>
    public GameObject? tutorialManualController;

    public GameObject? tutorialAutoController;

    UIViewManager _viewManager = null!;
    /// <summary>
    /// Once set it stays set, so a launch sequence that ends after the finish cannot bring the HUD
    /// back.
    /// </summary>
    bool _isFinished;
    bool _isResultDue;

    public void ShowCountdownGameStart(int time) => gameNotice.ShowCountdownGameStart(time);

    /// <summary>
    /// Connects the panel to the player's events, so the player's controller should exist by now.
    /// </summary>
    public void StartGame() => hudPlayerInfo.InitPlayerData();

    /// <summary>The player has finished or has been destroyed.</summary>
    public void FinishGame()
    {
        _isFinished = true;
        HideAllUI();
        TutorialController.Existing?.SkipRemainingLessons();
    }

    public void DelayShowingResult(float timeDelay, bool isStoryMode)
    {
        // Showing a result pays it out, so there is never a second.
        if (_isResultDue) return;
        // Set when the delay begins, not when the view opens, so a second request during the wait
        // is dropped too.
        _isResultDue = true;
        After(timeDelay, () =>
        {
            gameNotice.HideHUD();
            ShowView(isStoryMode ? UIViewName.StoryResultPanel : UIViewName.ResultPanel);
        });
    }

    public void ShowView(UIViewName viewName, object? param = null) => _viewManager.ShowView(viewName, param);

    public void OnSettingClick() => UIManager.Instance.PopupManager.ShowPopup(UIPopupName.GameSetting, false);

    public void HideAllUI() => FadeHud(shown: false);

    public void ShowAllUI() => FadeHud(shown: !_isFinished);

    protected override void OnCreate()
    {
        base.OnCreate();
        _viewManager = Require<UIViewManager>();
        // The player may sit on an inactive child, so inactive ones are searched as well. The
        // start boost code relies on this being found before its first prompt.
        _startBoostAnim = startBoost.GetInChildren<ClipPlayer>(includeInactive: true)!;
        startBoost.SetActive(false);
        // With no tutorial in the scene, or with it completed, the lesson objects are left as they
        // are.
        if (TutorialManager.Existing is null || TutorialManager.isCompletedTutorial) return;

        // At most one set of lessons is switched on. Under any other scheme both are off.
        var scheme = GameSettingManager.Instance.CurrentControlType;
        tutorialManualController?.SetActive(scheme == ControlType.Button_ManualDrift);
        tutorialAutoController?.SetActive(scheme == ControlType.Button_AutoDrift);
    }

    protected override void OnStart()
    {
        AnalyticsManager.LogOpenScene("Gameplay");
        _viewManager.InitAllViews();
        HideAllUI();
        // A player who is still being taught gets no settings button.
        settingButton.SetActive(TutorialManager.isCompletedTutorial);
        StartRoutine(MissLaunchIfNeverPressed());
    }

    protected override void OnFrame()
    {
        // Escape acts as the back button of the topmost popup, and does nothing when none is open.
        if (Keyboard.WasPressed(Key.Escape)) UIManager.Existing?.PopupManager.GetTopVisiblePopup()?.OnBackClick();
    }

    static Tween Fade(CanvasGroup group, bool shown)
    {
        // A fade may still be running the other way, and two tweens would pull the same alpha in
        // opposite directions.
        group.KillTweens();
        return group.TweenAlpha(shown ? 1f : 0f, FadeSeconds);
    }

    void FadeHud(bool shown)
    {
        Fade(hudPlayerInfo.Require<CanvasGroup>(), shown);
        Fade(raceInfoUI.Require<CanvasGroup>(), shown);
        // Only the controls' group has its pointer blocking switched, and only when its fade ends,
        // so it keeps its earlier setting for the quarter second in between.
        Fade(inputCanvas, shown).WhenDone(() => inputCanvas.BlocksPointer = shown);
    }
}
