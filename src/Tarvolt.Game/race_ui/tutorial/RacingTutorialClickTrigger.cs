/*
 * Turns button presses and held input into reports of finished race lessons. Three buttons report
 * from handlers attached in OnCreate, while steering and drifting are polled each frame because
 * they depend on what is being held. Both paths end in Report, which passes on only the action
 * that TutorialManager waits for and raises TriggerAction, to which that manager subscribes.
 */
namespace Tarvolt.Game;

/// <summary>Reports a race lesson as done when the player does what it asks, by button or by key.</summary>
public sealed class RacingTutorialClickTrigger : TutorialClickTrigger
{
    public CustomControllerButton triggerStartBoost = null!;
    public CustomControllerButton turnLeftButton = null!;
    public CustomControllerButton turnRigthButton = null!;

    /// <summary>Null in the scheme that drifts by itself.</summary>
    public CustomControllerButton? driftButton;

    public CustomControllerButton nitroButton = null!;
    public CustomControllerButton weaponButton = null!;
    public float autoDriftTime = ButtonAutoDriftControlUI.DefaultAutoDriftTime;
    public Action? ClickFunc;

    float _timeCount;

    static RacingTutorialClickTrigger() => Run.OnReset(() => TriggerAction = null);

    public static event Action<TutorialAction>? TriggerAction;

    /// <summary>For an overlay's own buttons.</summary>
    public void TriggerActionIndex(int action) => TriggerAction?.Invoke((TutorialAction)action);

    public void Manual_OnPointerEnter() => ClickFunc?.Invoke();

    protected override void OnCreate()
    {
        triggerStartBoost.onPointerDown += _ => Report(TutorialAction.NPCStartBoost);
        nitroButton.onPointerDown += _ => Report(TutorialAction.NPCChargeDrift);
        weaponButton.onPointerDown += _ => Report(TutorialAction.UseItem);
    }

    protected override void OnFrame()
    {
        if (TutorialManager.isCompletedTutorial || !RequireCheckInput) return;
        bool left = IsHeld(turnLeftButton, DrivingKeys.Left);
        bool right = IsHeld(turnRigthButton, DrivingKeys.Right);
        var lesson = TutorialManager.Instance.CurAction;
        bool isDone = lesson switch
        {
            TutorialAction.CheckpointSteering => left || right,
            TutorialAction.CheckpointDriftRight => IsDrifting(right),
            TutorialAction.CheckpointDriftLeft => IsDrifting(left),
            _ => false,
        };
        if (isDone) Report(lesson);
    }

    static bool IsHeld(CustomControllerButton? button, Key[] keys) =>
        button is { ButtonIsPressed: true } or { IsPointerEnter: true } || DrivingKeys.IsHeld(keys);

    /// <summary>
    /// Call this at most once a frame, since each call advances the timer; the switch evaluates
    /// only the current lesson's arm. Letting go resets it, so short turns do not add up: with a
    /// limit of 0.5, two separate turns of 0.3 fail while one of 0.6 passes.
    /// </summary>
    bool IsDrifting(bool isTurning)
    {
        // In real time, since the game stands still while a lesson waits.
        _timeCount = isTurning ? _timeCount + Time.RealDelta : 0f;
        bool driftsByItself =
            GameSettingManager.Instance.CurrentControlType == ControlType.Button_AutoDrift && _timeCount > autoDriftTime;
        return isTurning && (driftsByItself || IsHeld(driftButton, DrivingKeys.Drift));
    }

    void Report(TutorialAction action)
    {
        if (!RequireCheckInput || TutorialManager.Instance.CurAction != action) return;
        Log.Info($"Trigger {action}");
        // Cleared before the event is raised, so further input is ignored until a lesson is
        // presented and sets it again.
        RequireCheckInput = false;
        _timeCount = 0f;
        TriggerAction?.Invoke(action);
    }
}
