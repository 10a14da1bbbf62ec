namespace Tarvolt.Game;

/// <summary>
/// Presents the tutorial within one scene: shows each lesson's overlay, and holds or slows the game while it waits.
/// </summary>
public sealed class TutorialController : ManualSingletonMono<TutorialController>
{
    const float SlowMotion = 0.3f;
    const float PatienceSeconds = 4f;
    const string PracticeWeapon = "RollingBomb";
    const int PracticeShots = 2;

    public float AutoStartTime;

    /// <summary>Its children are the overlays.</summary>
    public GameObject objContainer = null!;

    public List<ActionForCondition> lstDesertTutorialAction = [];

    TutorialClickTrigger _clickTrigger = null!;
    PlayerRacingController? _carController;

    /// <summary>Set it to have the current action presented in the next frame.</summary>
    public bool WaitForShowTutorial { get; set; }

    /// <summary>The action that is on the screen and waited for, if any.</summary>
    public TutorialAction Presenting { get; private set; } = TutorialAction.None;

    static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>The charge that fills the nitro bar, and a hair more so that rounding cannot leave it short.</summary>
    static float totalTimeCharge =>
        MathF.BitIncrement(BaseRacingController.FullNitroPercent / VelkConfigManager.configGameLogic.record.nitroDriftCharge);

    public void SetCarController(PlayerRacingController car) => _carController = car;

    public void StartTutorialCoroutine(float delay)
    {
        if (!TutorialManager.isCompletedTutorial && IsLive) After(delay, () => WaitForShowTutorial = true);
    }

    /// <summary>The player has reached a lesson's place on the track. Out of its turn, that means nothing.</summary>
    public void CheckPointShowTutorial(TutorialAction lesson) => WaitForShowTutorial |= lesson == Tutorial.CurAction;

    public bool IsYetToTeach(TutorialAction lesson) => IsLive && Tutorial.CurAction <= lesson && Presenting != lesson;

    /// <summary>The player's race is over, so the lessons still ahead on the track can never be reached.</summary>
    public void SkipRemainingLessons()
    {
        if (!IsLive) return;
        for (var lesson = Tutorial.CurAction; lesson < TutorialAction.EndFirstMatch; lesson++) Tutorial.CompleteCondition(lesson);
        WaitForShowTutorial = false;
    }

    protected override void OnEnable() => TutorialManager.PrepareForNextCondition += PrepareForNextCondition;

    protected override void OnDisable()
    {
        TutorialManager.PrepareForNextCondition -= PrepareForNextCondition;
        if (Presenting != TutorialAction.None) Time.Scale = 1f;
    }

    protected override void OnStart()
    {
        GameObject.SetActive(!TutorialManager.isCompletedTutorial);
        foreach (var overlay in objContainer.Transform.Children) overlay.SetActive(false);
        _clickTrigger = Require<TutorialClickTrigger>();
        StartTutorialCoroutine(AutoStartTime);
    }

    protected override void OnFrame()
    {
        if (!WaitForShowTutorial) return;
        WaitForShowTutorial = false;
        if (Tutorial.CurAction != Presenting && OverlayOf(Tutorial.CurAction) is { } overlay) Present(overlay);
    }

    static void ArmIfEmptyHanded()
    {
        if (GameController.Instance.PlayerShootingController is not { } player) return;
        if (player.Require<CarPropsComponent>().weaponController.IsEmptyWeaponAmmo())
            player.AddWeaponPrefab(PracticeWeapon, PracticeShots);
    }

    static IEnumerator<Wait> SlowDownFor(TutorialAction action)
    {
        Time.Scale = SlowMotion;
        yield return Wait.RealSeconds(PatienceSeconds);
        Tutorial.CompleteCondition(action);
    }

    ActionForCondition? OverlayOf(TutorialAction action) => lstDesertTutorialAction.Find(overlay => overlay.CurAction == action);

    void Present(ActionForCondition overlay)
    {
        Presenting = overlay.CurAction;
        foreach (var part in overlay.ActionObjects) part.ActionObject.SetActive(part.Active);
        _clickTrigger.RequireCheckInput = Presenting != TutorialAction.NPCStartGame;
        switch (Presenting)
        {
            case TutorialAction.NPCStartGame or TutorialAction.NPCStartBoost:
            case TutorialAction.CheckpointSteering or TutorialAction.CheckpointDriftRight or TutorialAction.CheckpointDriftLeft:
                Time.Scale = 0f;
                break;
            case TutorialAction.NPCChargeDrift:
                _carController?.NitroCharge = totalTimeCharge;
                StartRoutine(SlowDownFor(Presenting));
                break;
            case TutorialAction.UseItem:
                StartRoutine(SlowDownFor(Presenting));
                ArmIfEmptyHanded();
                break;
        }
    }

    void PrepareForNextCondition(TutorialAction done)
    {
        foreach (var part in OverlayOf(done)?.ActionObjects ?? [])
        {
            if (part.Reset) part.ActionObject.SetActive(!part.Active);
        }

        Presenting = TutorialAction.None;
        _clickTrigger.RequireCheckInput = false;
        WaitForShowTutorial = done is TutorialAction.NPCStartBoost or TutorialAction.HitCampaign;
        Time.Scale = 1f;
    }
}
