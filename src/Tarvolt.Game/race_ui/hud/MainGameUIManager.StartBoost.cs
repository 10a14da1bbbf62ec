/*
 * Runs the start boost from prompt to nitro. ShowStartBoost brings up the button,
 * SetCanClickStartBoost later opens the perfect window, and a press is judged by whether that
 * window is open. If no press has come when the race starts, a waiting routine records a miss.
 * Either way Launch shows the verdict, applies the matching nitro once the race is running, and
 * brings back the HUD that was hidden at the start.
 */
namespace Tarvolt.Game;

// The start boost: one press in the last two seconds of the countdown, which earns a boost if it comes late enough.
public sealed partial class MainGameUIManager
{
    public const string PromptClip = "StartBoostReal";
    public const string PerfectClip = "StartBoostReal2";
    public const string MissedClip = "StartBoostReal3";
    const float PromptDelay = 0.05f;
    const float LessonDelay = 1.5f;
    const float SpentAlpha = 0.5f;
    const float LingerSeconds = 0.5f;

    public Image startBoost = null!;
    public GameObject txtPerfectLaunch = null!;
    public GameObject txtMissedLaunch = null!;
    public float effectLaunchTextDuration = 0.5f;

    ClipPlayer _startBoostAnim = null!;
    /// <summary>
    /// True from the prompt until the first accepted press. Presses outside that span are ignored.
    /// </summary>
    bool _isShowStartBoost;
    /// <summary>
    /// Set once a verdict is reached, by a press or by the race starting, so that a perfect launch
    /// cannot follow it.
    /// </summary>
    bool _isStartBoostEnded;
    bool _canActiveBoost;

    public void ShowStartBoost()
    {
        Log.Info("ShowStartBoost");
        startBoost.SetActive(true);
        After(PromptDelay, () =>
        {
            _startBoostAnim.Play(PromptClip);
            _isShowStartBoost = true;
            TutorialController.Existing?.StartTutorialCoroutine(LessonDelay);
        });
    }

    /// <summary>Opens the window for a perfect launch.</summary>
    public void SetCanClickStartBoost() => _canActiveBoost = true;

    public void OnClickStartBoost()
    {
        // A press ahead of the lesson would take away the very button that the lesson then waits for.
        if (!_isShowStartBoost || TutorialController.Existing?.IsYetToTeach(TutorialAction.NPCStartBoost) == true) return;
        // A press before the window opens is a miss and uses up the only try, because the flags
        // below are set in both cases.
        if (!_canActiveBoost) StartRoutine(Launch(isPerfect: false));
        else if (!_isStartBoostEnded) StartRoutine(Launch(isPerfect: true));
        _isShowStartBoost = false;
        _isStartBoostEnded = true;
    }

    /// <summary>
    /// A missing controller counts as not started, so the routines go on waiting.
    /// </summary>
    static bool HasRaceStarted() => GameController.Existing is { IsGameStart: true };

    IEnumerator<Wait> MissLaunchIfNeverPressed()
    {
        yield return Wait.Until(HasRaceStarted);
        if (_isStartBoostEnded) yield break;
        _isStartBoostEnded = true;
        StartRoutine(Launch(isPerfect: false));
    }

    /// <summary>
    /// With the default duration the button goes away a second after the verdict: 0.5 for the text
    /// and 0.5 more.
    /// </summary>
    IEnumerator<Wait> Launch(bool isPerfect)
    {
        var verdict = isPerfect ? txtPerfectLaunch : txtMissedLaunch;
        startBoost.Alpha = SpentAlpha;
        verdict.SetActive(true);
        _startBoostAnim.Play(isPerfect ? PerfectClip : MissedClip);
        yield return Wait.Seconds(effectLaunchTextDuration);
        verdict.SetActive(false);
        yield return Wait.Seconds(LingerSeconds);
        startBoost.SetActive(false);

        // A press during the countdown gets its verdict at once, but the nitro must wait until the
        // race has started. After a late miss this wait is already over.
        yield return Wait.Until(HasRaceStarted);
        GameController.Instance.PlayerRacingController?.UseNitro(isPerfect ? NitroType.StartBoost : NitroType.MissedLaunchNitro);
        ShowAllUI();
    }
}
