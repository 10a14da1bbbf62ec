/*
 * Walks through a list of steps, each a list of conditions, with two indices and CurAction as the
 * position. Reports arrive at CompleteCondition through two static events or direct calls, and any
 * that do not match CurAction are dropped. A match marks the condition, notifies listeners, and
 * moves to the next condition or step. Only the step index is stored, so a restart in the middle
 * of a step begins that step again.
 */
namespace Tarvolt.Game;

/// <summary>
/// Keeps the tutorial's progress across scenes and sessions. Only a report of the action that it waits for moves it on.
/// </summary>
public sealed class TutorialManager : ManualSingletonMono<TutorialManager>
{
    public List<TutoialStep> lstTutoialSteps = [];

    /// <summary>For development: treats the tutorial as done.</summary>
    public bool TestPassTutorial;

    /// <summary>For development: stores <see cref="Controller"/> as the player's scheme.</summary>
    public bool TestController;

    public ControlType Controller = ControlType.Button_AutoDrift;

    int _curTutorialStep;
    int _curTutorialCondition;

    static TutorialManager() => Run.OnReset(() =>
    {
        isCompletedTutorial = false;
        PrepareForNextCondition = CheckForNextCondition = null;
    });

    /// <summary>Gives the action that has just been done.</summary>
    public static event Action<TutorialAction>? PrepareForNextCondition;

    /// <summary>Gives the action that is waited for next.</summary>
    public static event Action<TutorialAction>? CheckForNextCondition;

    public static bool isCompletedTutorial { get; set; }

    public TutorialAction CurAction { get; private set; }

    TutoialStep? CurrentStep => lstTutoialSteps.ElementAtOrDefault(_curTutorialStep);

    public void CompleteCondition(TutorialAction action)
    {
        // The pattern also rejects a null step, so reports after the last step do nothing.
        if (CurrentStep is not { isComplete: false } step || action != CurAction) return;
        step.lstConditionSteps[_curTutorialCondition].Result = true;
        // Raised while CurAction is still the finished action, so a listener that needs the next
        // one has to wait until this method has returned.
        PrepareForNextCondition?.Invoke(action);
        // Must come before GoToCondition, because the log reads the condition index that has just
        // been finished.
        LogProgress(action);

        // The index stops at the last condition. In a step of three it goes 0, 1, 2 and stays at
        // 2, so CheckForNextCondition then repeats the finished action before FinishStep moves on.
        GoToCondition(Math.Min(_curTutorialCondition + 1, step.lstConditionSteps.Count - 1));
        CheckForNextCondition?.Invoke(CurAction);
        if (step.isComplete) FinishStep();
    }

    protected override void OnEnable()
    {
        RacingTutorialClickTrigger.TriggerAction += CompleteCondition;
        CheckPointTrigger.PlayerEnteredTrigger += CompleteCondition;
    }

    protected override void OnDisable()
    {
        RacingTutorialClickTrigger.TriggerAction -= CompleteCondition;
        CheckPointTrigger.PlayerEnteredTrigger -= CompleteCondition;
    }

    protected override void OnStart()
    {
        isCompletedTutorial = TestPassTutorial || Storage.Preferences.GetInt(PlayerPrefKey.Tutorial) == 1;
        if (!isCompletedTutorial)
        {
            // Keeps a stored index within the list: with five steps, a stored 5 becomes 4, and the
            // last step is played again.
            _curTutorialStep = Scalar.Clamp(Storage.Preferences.GetInt(PlayerPrefKey.TutorialStep), 0, lstTutoialSteps.Count - 1);
            GoToCondition(0);
            StoreControlScheme();
        }

        Log.Info($"curr Step: {_curTutorialStep} Pass tut??? : {isCompletedTutorial}");
        // Steps before the resumed one count as done. The resumed step keeps its conditions open,
        // and when the tutorial is already complete the index is still 0, so none are marked.
        foreach (var condition in lstTutoialSteps.Take(_curTutorialStep).SelectMany(step => step.lstConditionSteps))
            condition.Result = true;
    }

    static void FinishTutorial()
    {
        Storage.Preferences.Set(PlayerPrefKey.Tutorial, 1);
        isCompletedTutorial = true;
        AnalyticsManager.LogTutorialComplete();
        var achievements = PlayerDataManager.Instance.Achievement;
        achievements.CheckAction(ActionId.CompleteChapter, 1);
        achievements.SaveAchievementData();
    }

    /// <summary>A scheme that the player has chosen is left alone.</summary>
    void StoreControlScheme()
    {
        var preferences = Storage.Preferences;
        if (TestController) preferences.Set(PlayerPrefKey.ControllerType, (int)Controller);
        else if (!preferences.Has(PlayerPrefKey.ControllerType))
            preferences.Set(PlayerPrefKey.ControllerType, BackendManager.Switch(RemoteConfigKey.default_control, 0));
    }

    void GoToCondition(int index)
    {
        _curTutorialCondition = index;
        CurAction = CurrentStep!.lstConditionSteps[index].Condition;
    }

    void LogProgress(TutorialAction action)
    {
        var stepName = (TutorialMainStep)_curTutorialStep;
        if (_curTutorialStep == 0 && _curTutorialCondition == 0) AnalyticsManager.LogEvent(AnalyticEventID.tutorial_begin);
        AnalyticsManager.LogEvent(AnalyticEventID.tutorial_step, AnalyticParam.id, $"{stepName}_{_curTutorialCondition}");
        Log.Info($"COMPLETE STEP {_curTutorialStep} {stepName} :: CONDITION {_curTutorialCondition} {action}");
    }

    void FinishStep()
    {
        Log.Info($"SaveCurrentStep {_curTutorialStep}");
        // Stores the index of the next step, not the finished one: finishing step 0 stores 1.
        // After the last step the index equals the list's length, CurrentStep is null, and the
        // tutorial ends.
        Storage.Preferences.Set(PlayerPrefKey.TutorialStep, ++_curTutorialStep);
        if (CurrentStep is null) FinishTutorial();
        else GoToCondition(0);
    }
}
