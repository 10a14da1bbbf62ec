/*
 * Brings position, rotation, scale or alpha to an offset from a given start value and leaves it
 * there. Each play method checks the animation with Plays, has its tween built by the matching
 * StateTween method, and lets Play name it and attach the callbacks. The end is counted from
 * startValue and not from the present value, so playing a state twice does not add By twice.
 */
namespace Tarvolt.Game;

// States go from wherever the element is to its start value plus a channel's By. They play only for type State.
public static partial class UIAnimator
{
    public static void MoveState(
        LayoutRect target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        // When the check fails, neither onStart nor onComplete is called.
        if (!Plays(animation, AnimationType.State, animation.Move)) return;
        Play(target, animation, AnimationAction.Move, MoveStateTween(target, animation, startValue), onStart, onComplete);
    }

    public static void RotateState(
        LayoutRect target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.State, animation.Rotate)) return;
        Play(target, animation, AnimationAction.Rotate, RotateStateTween(target, animation, startValue), onStart, onComplete);
    }

    public static void ScaleState(
        LayoutRect target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.State, animation.Scale)) return;
        Play(target, animation, AnimationAction.Scale, ScaleStateTween(target, animation, startValue), onStart, onComplete);
    }

    public static void FadeState(
        LayoutRect target, UIAnimation animation, float startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.State, animation.Fade)) return;
        Play(target, animation, AnimationAction.Fade, FadeStateTween(target, animation, startValue), onStart, onComplete);
    }

    /// <summary>
    /// With start (100, 50) and By (20, 0) the end is (120, 50), wherever the element stands now.
    /// </summary>
    public static Tween MoveStateTween(LayoutRect target, UIAnimation animation, Vector3 start) =>
        Timed(target.TweenAnchoredPosition((start + animation.Move.By).XY, animation.Move.Duration), animation.Move);

    public static Tween RotateStateTween(LayoutRect target, UIAnimation animation, Vector3 start) =>
        Timed(RotateTo(target, animation, start + animation.Rotate.By), animation.Rotate);

    /// <summary>
    /// The with applies to By alone, so the end keeps the Z of start.
    /// </summary>
    public static Tween ScaleStateTween(LayoutRect target, UIAnimation animation, Vector3 start) =>
        Timed(ScaleTo(target, animation, start + animation.Scale.By with { Z = 0f }), animation.Scale);

    /// <summary>
    /// FadeTo clamps the sum: start 0.8 and By 0.5 give 1.3, which is played as 1.
    /// </summary>
    public static Tween FadeStateTween(LayoutRect target, UIAnimation animation, float start) =>
        Timed(FadeTo(target, animation, start + animation.Fade.By), animation.Fade);
}
