/*
 * Brings a rectangle's position, rotation, scale or alpha to a given end, at once or by tween.
 * Move, Rotate, Scale and Fade take the same path: an instant call goes to Jump, and otherwise an
 * enabled channel gets its tween, which Play wraps in a named sequence. Loops, punches and states
 * build on the same helpers. The class keeps no record of what runs: the name from GetTweenId is
 * the only link between a playing tween and StopAnimations.
 */
namespace Tarvolt.Game;

/// <summary>
/// Turns the channels of a <see cref="UIAnimation"/> into tweens that run in real time and can be stopped by kind.
/// </summary>
public static partial class UIAnimator
{
    /// <summary>
    /// Object id 12 showing by move gives "12-Show-Move". With the type in the name, a show can be
    /// stopped without touching a loop on the same object.
    /// </summary>
    public static string GetTweenId(LayoutRect target, AnimationType animationType, AnimationAction animationAction) =>
        $"{target.GameObject.Id}-{animationType}-{animationAction}";

    /// <summary>
    /// Goes through every action, so channels need not be known. Play does not call this itself, so
    /// a caller that restarts an animation has to stop the old one first.
    /// </summary>
    public static void StopAnimations(LayoutRect? target, AnimationType animationType, bool complete = true)
    {
        if (!target.Exists()) return;
        foreach (var action in Enum.GetValues<AnimationAction>())
            Tweens.KillNamed(GetTweenId(target, animationType, action), complete);
    }

    /// <summary>
    /// A target without a CanvasGroup is left as it is; none is added.
    /// </summary>
    public static void ResetCanvasGroup(LayoutRect target, bool interactable = true, bool blocksRaycasts = true)
    {
        if (target.Get<CanvasGroup>() is { } group) (group.Interactable, group.BlocksPointer) = (interactable, blocksRaycasts);
    }

    /// <summary>
    /// An instant call ignores both startValue and Enabled. If the call is not instant and the
    /// channel is off, nothing moves and neither callback runs.
    /// </summary>
    public static void Move(LayoutRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue,
        bool instantAction = false, Action? onStart = null, Action? onComplete = null)
    {
        if (instantAction) Jump(() => target.AnchoredPosition3D = endValue, onStart, onComplete);
        else if (animation.Move.Enabled)
            Play(target, animation, AnimationAction.Move, MoveTween(target, animation, startValue, endValue),
                onStart, onComplete);
    }

    public static void Rotate(LayoutRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue,
        bool instantAction = false, Action? onStart = null, Action? onComplete = null)
    {
        if (instantAction) Jump(() => target.Transform.LocalEulerAngles = endValue, onStart, onComplete);
        else if (animation.Rotate.Enabled)
            Play(target, animation, AnimationAction.Rotate, RotateTween(target, animation, startValue, endValue),
                onStart, onComplete);
    }

    public static void Scale(LayoutRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue,
        bool instantAction = false, Action? onStart = null, Action? onComplete = null)
    {
        if (instantAction) Jump(() => target.Transform.LocalScale = Flat(endValue), onStart, onComplete);
        else if (animation.Scale.Enabled)
            Play(target, animation, AnimationAction.Scale, ScaleTween(target, animation, startValue, endValue),
                onStart, onComplete);
    }

    public static void Fade(LayoutRect target, UIAnimation animation, float startValue, float endValue,
        bool instantAction = false, Action? onStart = null, Action? onComplete = null)
    {
        if (instantAction) Jump(() => GroupOf(target).Alpha = endValue, onStart, onComplete);
        else if (animation.Fade.Enabled)
            Play(target, animation, AnimationAction.Fade, FadeTween(target, animation, startValue, endValue),
                onStart, onComplete);
    }

    /// <summary>
    /// Building the tween already moves the target: the start is written at once, so the element
    /// waits out any StartDelay there and not at its old place.
    /// </summary>
    public static Tween MoveTween(LayoutRect target, UIAnimation animation, Vector3 start, Vector3 end)
    {
        target.AnchoredPosition3D = start;
        return Timed(MoveTo(target, animation, end), animation.Move);
    }

    public static Tween RotateTween(LayoutRect target, UIAnimation animation, Vector3 start, Vector3 end)
    {
        target.Transform.LocalEulerAngles = start;
        return Timed(RotateTo(target, animation, end), animation.Rotate);
    }

    public static Tween ScaleTween(LayoutRect target, UIAnimation animation, Vector3 start, Vector3 end)
    {
        // Z is forced to 1 at both ends, so From and To values with a Z of 0 do not flatten the
        // element's depth.
        target.Transform.LocalScale = Flat(start);
        return Timed(ScaleTo(target, animation, Flat(end)), animation.Scale);
    }

    public static Tween FadeTween(LayoutRect target, UIAnimation animation, float start, float end)
    {
        // Both ends are clamped to 0 to 1, the start here and the end in FadeTo. With a start of 0
        // and a delay of 0.5, the element is invisible for that half second.
        GroupOf(target).Alpha = Scalar.Clamp01(start);
        return Timed(FadeTo(target, animation, end), animation.Fade);
    }

    static Tween MoveTo(LayoutRect target, UIAnimation animation, Vector3 end) =>
        target.TweenAnchoredPosition(end, animation.Move.Duration);

    static Tween RotateTo(LayoutRect target, UIAnimation animation, Vector3 end) =>
        target.Transform.TweenLocalRotation(end, animation.Rotate.Duration, animation.Rotate.RotateMode);

    static Tween ScaleTo(LayoutRect target, UIAnimation animation, Vector3 end) =>
        target.Transform.TweenScale(end, animation.Scale.Duration);

    static Tween FadeTo(LayoutRect target, UIAnimation animation, float end) =>
        GroupOf(target).TweenAlpha(Scalar.Clamp01(end), animation.Fade.Duration);

    /// <summary>
    /// Real time keeps interface animations going while game time is slowed or paused.
    /// </summary>
    static Tween Timed(Tween tween, TweenChannel channel) => tween.Delayed(channel.StartDelay).Eased(channel.Ease).InRealTime();

    /// <summary>
    /// The name goes on the outer sequence, not on the tween inside it, and the type in it comes
    /// from the animation. Both are set to real time.
    /// </summary>
    static Tween Play(
        LayoutRect target, UIAnimation animation, AnimationAction action, Tween tween, Action? onStart, Action? onComplete) =>
        Tween.Sequence().Then(tween).Named(GetTweenId(target, animation.AnimationType, action)).InRealTime()
            .WhenStarted(onStart).WhenDone(onComplete);

    /// <summary>
    /// The end value is set first, so onStart already sees the finished state. Both callbacks run
    /// before the call returns.
    /// </summary>
    static void Jump(Action setEndValue, Action? onStart, Action? onComplete)
    {
        setEndValue();
        onStart?.Invoke();
        onComplete?.Invoke();
    }

    /// <summary>
    /// May change the object: the first fade on a target without a CanvasGroup adds one.
    /// </summary>
    static CanvasGroup GroupOf(LayoutRect target) => target.GameObject.GetOrAdd<CanvasGroup>();

    static Vector3 Flat(Vector3 scale) => scale with { Z = 1f };

    /// <summary>
    /// Guards loops, punches and states, so that an animation of another type passed to them does
    /// nothing. Move, Rotate, Scale and Fade check Enabled alone.
    /// </summary>
    static bool Plays(UIAnimation animation, AnimationType type, TweenChannel channel) =>
        channel.Enabled && animation.AnimationType == type;
}
