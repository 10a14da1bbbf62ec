/*
 * Holds the settings for one pointer event's reaction and plays its animation and sound on a given
 * button. PlayAnimation picks the punch or the state animation, and both take the button's stored
 * start values as their base, so these must be up to date first. The listeners in OnTrigger are
 * not called here but by UIButton, which also switches Ready off and on.
 */
namespace Tarvolt.Game;

/// <summary>A button's reaction to one pointer event: an animation, a sound and its listeners.</summary>
public sealed class UIButtonBehavior(UIButtonBehaviorType behaviorType, bool enabled = false) : IOwnedData
{
    public bool Enabled = enabled;
    public ButtonAnimationType ButtonAnimationType;

    /// <summary>Seconds for which an enter or exit behaviour rests after it has run.</summary>
    public float DisableInterval = 0.4f;

    public UIAction OnTrigger = new();
    public UIAnimation PunchAnimation = new(AnimationType.Punch);
    public UIAnimation StateAnimation = new(AnimationType.State);

    public UIButtonBehavior() : this(UIButtonBehaviorType.OnClick) { }

    public UIButtonBehaviorType BehaviorType { get; init; } = behaviorType;

    /// <summary>False while it rests.</summary>
    public bool Ready { get; internal set; } = true;

    /// <summary>Calls back when the animation's first channel starts and when its last ends, in real time.</summary>
    public static IEnumerator<Wait> InvokeCallbacks(UIAnimation? animation, Action? onStart, Action? onComplete)
    {
        // With no enabled channel, neither callback is ever called.
        if (animation is not { Enabled: true }) yield break;
        yield return Wait.RealSeconds(animation.StartDelay);
        onStart?.Invoke();
        // Channels running from 0.2 to 0.7 and from 0.5 to 1.5 seconds give waits of 0.2 and then
        // 1.3. Loops are not counted.
        yield return Wait.RealSeconds(animation.TotalDuration - animation.StartDelay);
        onComplete?.Invoke();
    }

    public void PlayAnimation(UIButton button, bool withSound = true, Action? onStart = null, Action? onComplete = null)
    {
        bool isState = ButtonAnimationType == ButtonAnimationType.State;
        if (isState) PlayState(button);
        else PlayPunch(button);

        if (onStart is not null || onComplete is not null)
            button.StartRoutine(InvokeCallbacks(isState ? StateAnimation : PunchAnimation, onStart, onComplete));
        // The routine above belongs to the button, so disabling the button drops pending
        // callbacks; the sound plays even without an enabled animation.
        if (withSound) OnTrigger.PlaySound();
    }

    void PlayState(UIButton button)
    {
        var rect = button.RectTransform;
        // Only state animations are stopped, and nothing is reset, so the change starts from the
        // button's present look.
        UIAnimator.StopAnimations(rect, AnimationType.State);
        UIAnimator.MoveState(rect, StateAnimation, button.StartPosition);
        UIAnimator.RotateState(rect, StateAnimation, button.StartRotation);
        UIAnimator.ScaleState(rect, StateAnimation, button.StartScale);
        UIAnimator.FadeState(rect, StateAnimation, button.StartAlpha);
    }

    void PlayPunch(UIButton button)
    {
        var rect = button.RectTransform;
        UIAnimator.StopAnimations(rect, AnimationType.Punch);
        // A punch stopped midway can leave the button displaced, so each punched channel returns
        // to rest first. The others are left alone, which keeps, say, a state's scale during a
        // punch that only moves.
        if (PunchAnimation.Move.Enabled) button.ResetPosition();
        if (PunchAnimation.Rotate.Enabled) button.ResetRotation();
        if (PunchAnimation.Scale.Enabled) button.ResetScale();
        UIAnimator.MovePunch(rect, PunchAnimation, button.StartPosition);
        UIAnimator.RotatePunch(rect, PunchAnimation, button.StartRotation);
        UIAnimator.ScalePunch(rect, PunchAnimation, button.StartScale);
    }
}
