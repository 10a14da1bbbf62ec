namespace Tarvolt.Game;

/// <summary>Runs the garage scene: what happens on entering it, which view is shown, and the way back.</summary>
public sealed partial class GarageSceneManager : ManualSingletonMono<GarageSceneManager>
{
    const float CameraSeconds = 0.5f;

    public Camera mainCamera = null!;
    public GameObject garageBackground = null!;

    /// <summary>Behind the views, in place of the workshop while a page that leaves it out comes in.</summary>
    public GameObject pageBackdrop = null!;
    public RotateBaseGarage rotateBase = null!;
    public TopMenuBar topBar = null!;
    public CarListManager carListManager = null!;

    bool _isPause;

    /// <summary>Whether the view on show wants the workshop, which is not drawn while the first pictures are taken.</summary>
    bool _isWorkshopWanted;
    bool _isTakingFirstPictures;

    /// <summary>The page being shown in place of the workshop, while the backdrop or the workshop's picture is behind it.</summary>
    UIView? _coveringPage;

    /// <summary>How to leave the workshop once the page that comes in over its last picture covers it.</summary>
    CustomGarageViewController? _stageOnceCovered;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static UIPopupManager Popups => UIManager.Instance.PopupManager;

    UIViewManager ViewManager => field ??= Require<UIViewManager>();

    /// <summary>Shows a view, and arranges the camera, the turntable and the top bar as that view wants them.</summary>
    public void ShowView(UIViewName viewName, object? param = null)
    {
        if (ViewManager.ShowView(viewName, param) is not { } controller
            || controller.Get<CustomGarageViewController>() is not { } stage) return;
        Log.Info($"ShowView {viewName} {stage.showBottomBar} {stage.showGarageBackground} {stage.enableMainCamera}");

        // The pages cross-fade over what is behind them, not the black of no camera: the workshop, or else a backdrop like
        // theirs. The workshop is too dear to draw while a page that leaves it out fills in, so that page comes in over the
        // workshop's last picture instead, and the workshop goes once the page covers it. So does the backdrop.
        bool isCoveringWorkshop = !stage.enableMainCamera && mainCamera.Enabled;
        _coveringPage = stage.enableMainCamera ? null : controller.View;
        _stageOnceCovered = isCoveringWorkshop ? stage : null;
        mainCamera.HoldsPicture = isCoveringWorkshop;
        if (!isCoveringWorkshop) ArrangeWorkshop(stage);
        pageBackdrop.SetActive(_coveringPage is not null && !isCoveringWorkshop);
        if (stage.showTopBar) topBar.Show(controller.View, stage.viewTitle, stage.showProps);
        else topBar.Hide();
        rotateBase.DisableRotate(stage.disableRotate);
        rotateBase.DisableClickOnObject(stage.disableClick);

        // A view that hides the workshop has no place for the camera, which would otherwise wait inside the car.
        if (stage.enableMainCamera)
            TranslateCamera(stage.cameraPosition, stage.cameraRotation, stage.baseRotation, CameraSeconds);
    }

    void ArrangeWorkshop(CustomGarageViewController stage)
    {
        garageBackground.SetActive(stage.showGarageBackground);
        _isWorkshopWanted = stage.enableMainCamera;
        ShowWorkshopIfWanted();
        rotateBase.SetActive(stage.enableMainCamera);
    }

    /// <summary>Takes away what is behind the page once the page is fully shown.</summary>
    void DropCovered()
    {
        if (_coveringPage is not { VisibilityState: VisibilityState.Shown }) return;
        _coveringPage = null;
        pageBackdrop.SetActive(false);
        if (_stageOnceCovered is not { } stage) return;
        _stageOnceCovered = null;
        mainCamera.HoldsPicture = false;
        ArrangeWorkshop(stage);
    }

    public T? GetViewByName<T>(UIViewName viewName) where T : UIView => ViewManager.GetViewByName<T>(viewName);

    /// <param name="camRot">Zero keeps the camera's rotation.</param>
    /// <param name="speed">The seconds that the move takes.</param>
    public void TranslateCamera(Vector3 movePos, Vector3 camRot, Vector3 baseRot, float speed)
    {
        mainCamera.Transform.KillTweens();
        mainCamera.Transform.TweenPosition(movePos, speed);
        if (camRot != Vector3.Zero) mainCamera.Transform.TweenRotation(camRot, speed);
        rotateBase.RotateBaseByValue(baseRot.X, baseRot.Y, baseRot.Z, speed);
    }

    public void OnClickBack()
    {
        var stack = ViewManager.LastShownView;
        if (!stack.TryPop(out var current)) return;
        int depth = stack.Count;
        if (GetViewByName<UIView>(current)?.OnBackClick() == true) ShowView(PopPreviousView() ?? UIViewName.MainGarage);
        // A view that stays keeps its place, or the next request would go to the hidden view below it.
        else if (stack.Count == depth) stack.Push(current);
    }

    public void AskToQuit() => RewardScreens.Confirm("ARE YOU SURE TO QUIT GAME?", () =>
    {
        App.Quit();
        return true;
    });

    protected override void OnEnable()
    {
        GameSettingManager.Instance.OnQualityChanged += UpdateQuality;
        Services.Ads.InterstitialOpened += AnalyticsManager.LogShowIntersAds;
        Services.Ads.InterstitialClosed += LoadNextInterstitial;
    }

    protected override void OnDisable()
    {
        // A garage left before its first pictures were in must not hurry the next scene's.
        Portrait.TakeAllInOneFrame = false;
        GameSettingManager.Instance.OnQualityChanged -= UpdateQuality;
        Services.Ads.InterstitialOpened -= AnalyticsManager.LogShowIntersAds;
        Services.Ads.InterstitialClosed -= LoadNextInterstitial;
    }

    protected override void OnStart()
    {
        if (DataManager.Instance.IsDataLoaded) StartRoutine(Enter());
    }

    protected override void OnFrame()
    {
        DropCovered();
        if (Keyboard.WasPressed(Key.Escape) && VelkSceneManager.Existing?.IsChanging != true) OnBackKey();
    }

    protected override void OnPause(bool paused)
    {
        bool isBack = _isPause && !paused;
        _isPause = paused;
        if (!isBack) return;
        Player.Property.CalculateFuelAndToken();
        GetViewByName<MainGarageView>(UIViewName.MainGarage)?.UpdateTokenLimit();
        GetViewByName<StoryView>(UIViewName.StoryMode)?.SetFuelBarValue();
    }

    void UpdateQuality(GameQualitySetting newQuality)
    {
        rotateBase.Get<PlanarReflection>()?.Enabled = newQuality.EnableReflection;
        mainCamera.Get<GlowEffect>()?.Enabled = newQuality.EnablePostEffects;
    }

    static void UpdateCurrencyCollectInGame()
    {
        Log.Info("collectCurrency? " + Player.CurrencyCollectManager.GetCurrencyCollect().dictCollectCurrency.Count);
        Player.CurrencyCollectManager.CreditToPlayer();
    }

    IEnumerator<Wait> Enter()
    {
        // The weapon preview fires real shots, whose speeds depend on the step.
        Time.PhysicsStep = GameController.PhysicsStep;
        UpdateQuality(GameSettingManager.Instance.CurrentQualitySetting);
        AnalyticsManager.LogOpenScene("Garage");
        NotificationsManager.Existing?.CancelAllNoti();
        carListManager.InitCars();
        NoticeBadgeManager.Instance.InitNoticeBadge();
        if (VelkSceneManager.Existing?.LastSceneName() is not (null or SceneName.Login)) Player.Property.CalculateFuelAndToken();
        ViewManager.InitAllViews();
        ShowView(UIViewName.MainGarage);
        if (App.HasWindow) yield return Wait.For(TakeFirstPictures());
        VelkSceneManager.Existing?.OnFinishedLoadData();
        topBar.Init();
        if (TutorialManager.isCompletedTutorial && Player.DailyReward.canClaimDailyReward)
            Popups.ShowPopup(UIPopupName.DailyReward);
        ShowIntersAds();

        // The counters must be on the screen before the race's earnings fly to them.
        yield return Wait.NextFrame;
        Player.StoryManager.GetCurrentReward();
        Player.StoryManager.ClearSelectedData();
        UpdateCurrencyCollectInGame();
    }

    /// <summary>
    /// A card's picture is a portrait of its model, which the renderer takes when first asked, one or two a frame, each
    /// dearer than a frame of the workshop. Asked for as the car list first opens, its cards would fill in before the
    /// player's eyes; asked for with the workshop in view, they would make it stutter. So the pictures on the hub and on the
    /// cards that the list opens on are taken while the loading cover is still up, all in one frame, with the workshop not
    /// drawn meanwhile. The workshop then draws its first frame, which readies what it is drawn with, behind the cover too.
    /// </summary>
    IEnumerator<Wait> TakeFirstPictures()
    {
        var hub = GetViewByName<MainGarageView>(UIViewName.MainGarage);
        List<Sprite?> sprites =
        [
            .. GetViewByName<CarListView>(UIViewName.CarList)?.PicturesInSight() ?? [],
            .. hub?.GetAllInChildren<Image>().Select(image => image.Sprite) ?? [],
        ];
        CanvasDrawList.Warm(sprites);
        var missing = sprites.Where(sprite => sprite is { HasPicture: false }).ToList();
        (_isTakingFirstPictures, Portrait.TakeAllInOneFrame) = (true, true);
        ShowWorkshopIfWanted();

        // Asked for in one frame and taken in the next, unless the renderer could not take one.
        for (int frame = 0; frame <= missing.Count && !missing.TrueForAll(sprite => sprite!.HasPicture); frame++)
            yield return Wait.NextFrame;
        (_isTakingFirstPictures, Portrait.TakeAllInOneFrame) = (false, false);
        ShowWorkshopIfWanted();
        yield return Wait.NextFrame;
    }

    void ShowWorkshopIfWanted() => mainCamera.Enabled = _isWorkshopWanted && !_isTakingFirstPictures;

    void OnBackKey()
    {
        // A popup that is still opening cannot answer yet, and the view must not leave from under it.
        if (Popups.PopupPrefabs.Values.Any(popup => popup.Exists() && popup.VisibilityState == VisibilityState.Showing)) return;
        if (Popups.GetTopVisiblePopup() is { } top) top.OnBackClick();
        else if (ViewManager.LastShownView.Count == 0) AskToQuit();
        else OnClickBack();
    }

    UIViewName? PopPreviousView() => ViewManager.LastShownView.TryPop(out var previous) ? previous : null;
}
