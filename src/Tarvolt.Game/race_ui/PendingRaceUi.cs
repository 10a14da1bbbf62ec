/*
 * Gives race code the interface types it calls, and reads the driving controls straight from the
 * keyboard. Methods with empty bodies accept their arguments and change nothing, so the race can
 * call them at any moment. State enters in two places, both when a component starts: the controls
 * register themselves with the game controller, which is how the car finds them, and the
 * tutorial's completion flag is loaded from the stored preferences.
 */
namespace Tarvolt.Game;

// PENDING(raceui)
public sealed class MainGameUIManager : ManualSingletonMono<MainGameUIManager>
{
    public StoryModeUI storyMode = null!;
    public MainGameNotification gameNotice = null!;
    public void ShowCountdownGameStart(int time) { }
    public void ShowStartBoost() { }
    public void SetCanClickStartBoost() { }
    public void StartGame() { }
    public void FinishGame() { }
    public void DelayShowingResult(float timeDelay, bool isStoryMode) { }
}

public sealed class StoryModeUI : Component
{
    public void SetEliminateUI() { }
    public void SetNotiEliminate(int ranking) { }
}

public sealed class MainGameNotification : Component
{
    public void ShowSideNotificationMessage(string firstPlayer, int iconWeapon, string secondPlayer) { }
    public void ShowCenterNotificationMessage(string victimName) { }
    public void ShowDeadNotificationMessage(string context, string killer) { }
}

public sealed class MiniMapManager : ManualSingletonMono<MiniMapManager>
{
    /// <summary>
    /// Reports success for any index and target and keeps neither, so a caller cannot learn from
    /// the result whether a marker exists.
    /// </summary>
    public bool SetupFolowObject(int idx, Transform target) => true;
    public void RemoveFollowOject(BaseRacingController car) { }
    public void UpdateIconFollowObject(GameObject car) { }
}

public sealed class InGamePlayerInfoUI : ManualSingletonMono<InGamePlayerInfoUI>
{
    public void SetUpWarpSpeedEffect(bool condition) { }
    public void SetDamageDirection(int idx, bool isBroken) { }
}

public sealed class Text3DManager : ManualSingletonMono<Text3DManager>
{
    public void AddText(string text, Transform anchor, Color? color = null) { }
}

public class ControlUIBase : Component
{
    /// <summary>
    /// Each key adds its own share, so right alone gives 1, left alone gives -1, and both together
    /// cancel to 0.
    /// </summary>
    public float GetHorizontalAxis => (Keyboard.IsHeld(Key.Right) ? 1f : 0f) - (Keyboard.IsHeld(Key.Left) ? 1f : 0f);
    public float GetVerticalAxis => 1f;
    public bool DriftPressed => Keyboard.IsHeld(Key.Down);
    public bool UseNitro => Keyboard.IsHeld(Key.J);
    public bool UseWeapon1 => Keyboard.IsHeld(Key.K);
    public bool UseWeapon2 => Keyboard.IsHeld(Key.L);
    public void HideWeaponSlot() { }
    public void SetUpWeaponInfo(int idxSlot, Sprite? sprite, int amount, bool updateAmountOnly) { }
    public void MakeCooldownItem(int idxSlot, float value) { }
    /// <summary>
    /// The controller holds one scheme at a time, so a scheme that starts later replaces this one.
    /// </summary>
    protected override void OnStart() => GameController.Instance.CurrentUIControl = this;
}

public sealed class TutorialManager : ManualSingletonMono<TutorialManager>
{
    public static bool isCompletedTutorial { get; set; }
    public TutorialAction CurAction { get; set; }
    public void CompleteCondition(TutorialAction action) { }
    /// <summary>
    /// Only a stored 1 counts as completed. The flag is static, so it outlives this component and
    /// keeps its last value until the next start or assignment.
    /// </summary>
    protected override void OnStart() => isCompletedTutorial = Storage.Preferences.GetInt(PlayerPrefKey.Tutorial) == 1;
}

public sealed class TutorialController : ManualSingletonMono<TutorialController>
{
    public void SetCarController(PlayerRacingController car) { }
    public void CheckPointShowTutorial(TutorialAction lesson) { }
}
