namespace Tarvolt.Game;

/// <summary>
/// The player's car: reads the controls, fires the nitro, and hands the result to the profile and the result screen.
/// </summary>
public sealed partial class PlayerRacingController : BaseRacingController
{
    const float ResultDelayAfterFinish = 0.5f;
    const float ResultDelayAfterDeath = 2.5f;
    const float FinalSlideSeconds = 0.5f;
    const float FinalCoastSeconds = 0.4f;

    ControlUIBase? _currentInputControl;

    static PlayerDataManager Profile => PlayerDataManager.Instance;
    static bool IsStoryMode => Profile.StoryManager.IsStoryMode;

    public void EnableControl(ControlUIBase? control) => _currentInputControl = control;

    public override void UseNitro(NitroType type)
    {
        base.UseNitro(type);
        if (type == NitroType.StartBoost) Profile.CountAction(ActionId.StartBoost, 1);
        if (type == NitroType.ChargeNitro) Profile.CountAction(ActionId.UseNitro, 1);
    }

    public override void OnFinishRace()
    {
        base.OnFinishRace();
        EndMatch(ResultDelayAfterFinish);
        StartRoutine(SlideToAHalt());
    }

    public override void OnDie()
    {
        base.OnDie();
        EndMatch(ResultDelayAfterDeath);
    }

    protected override void OnFrame()
    {
        if (Kart.canControl && !IsFinishRace) RescueIfStuck();
        base.OnFrame();
    }

    protected override void OnPhysicsStep() => InGamePlayerInfoUI.Existing?.SetUpWarpSpeedEffect(Kart.boostReserve > 0f);

    /// <summary>The controls are read after the inputs have been pushed, so they reach the kart in the next frame.</summary>
    protected override void UpdateInputControl()
    {
        base.UpdateInputControl();
        if (IsFinishRace || _currentInputControl is not { } controls) return;
        targetSteer = controls.GetHorizontalAxis;
        targetAccel = controls.GetVerticalAxis;
        drifting = controls.DriftPressed;
        if (App.DebugKeys && Keyboard.WasPressed(Key.E)) UseNitro(NitroType.ChargeNitro);
        // Not while the race is held still: the nitro would burn away on the spot.
        if ((controls.UseNitro || Keyboard.WasPressed(Key.J)) && !Time.IsHeld) TryNitro();
    }

    /// <summary>The tutorial keeps the nitro locked until its lesson, which this very press completes.</summary>
    static bool TutorialAllowsNitro()
    {
        if (TutorialManager.isCompletedTutorial || TutorialManager.Existing is not { } tutorial) return true;
        if (tutorial.CurAction < TutorialAction.NPCChargeDrift) return false;
        if (tutorial.CurAction == TutorialAction.NPCChargeDrift) tutorial.CompleteCondition(TutorialAction.NPCChargeDrift);
        return true;
    }

    void TryNitro()
    {
        if (TutorialAllowsNitro() && Kart.boostTime <= 0f && NitroChargePercent >= FullNitroPercent)
            UseNitro(NitroType.ChargeNitro);
    }

    void EndMatch(float resultDelay)
    {
        if (!IsStoryMode) QuickMatchHistory.Record(FinalRanking);
        MainGameUIManager.Existing?.FinishGame();
        Profile.UpdateEndMatch(FinalRanking, Race.RacingCarList.Count, Scalar.RoundToInt(TotalDriftTime), TimeRacing);
        MainGameUIManager.Existing?.DelayShowingResult(resultDelay, IsStoryMode);
    }

    IEnumerator<Wait> SlideToAHalt()
    {
        targetAccel = -1f;
        drifting = true;
        yield return Wait.Seconds(FinalSlideSeconds);
        drifting = false;
        yield return Wait.Seconds(FinalCoastSeconds);
        Kart.boostReserve = 0f;
        Kart.canControl = false;
        Kart.Enabled = false;
    }
}
