/*
 * Swings a channel back and forth around a start value, or between two set values. Each of the
 * four play methods checks the animation with Plays, builds a lead-in and a pass, and hands both
 * to Loop, which keeps the pass paused until the lead-in is done. Move and rotate derive their two
 * points from By, while scale and fade take From and To as they are. Lead-in and pass share one
 * tween name, the one StopAnimations kills by.
 */
namespace Tarvolt.Game;

// Loops lead in to their first point in half a pass, then repeat between their two points. They play only for type Loop.
public static partial class UIAnimator
{
    public static void MoveLoop(
        LayoutRect target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.Loop, animation.Move)) return;
        // Start to A is half the way from A to B, so half the duration keeps the pace even. With
        // start X 100, By 20 and a duration of 1, X reaches 80 after 0.5 seconds and then takes 1
        // second to 120.
        var leadIn = target.TweenAnchoredPosition(MoveLoopPositionA(animation, startValue), animation.Move.Duration / 2);
        Loop(target, animation, AnimationAction.Move, animation.Move, leadIn, MoveLoopTween(target, animation, startValue),
            onStart, onComplete);
    }

    public static void RotateLoop(
        LayoutRect target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.Loop, animation.Rotate)) return;
        var leadIn = target.Transform.TweenLocalRotation(
            RotateLoopRotationA(animation, startValue), animation.Rotate.Duration / 2, animation.Rotate.RotateMode);
        Loop(target, animation, AnimationAction.Rotate, animation.Rotate, leadIn, RotateLoopTween(target, animation, startValue),
            onStart, onComplete);
    }

    public static void ScaleLoop(LayoutRect target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.Loop, animation.Scale)) return;
        // There is no start value to pass: the lead-in goes from the present scale to From, with Z
        // held at 1.
        var leadIn = target.Transform.TweenScale(Flat(animation.Scale.From), animation.Scale.Duration / 2);
        Loop(target, animation, AnimationAction.Scale, animation.Scale, leadIn, ScaleLoopTween(target, animation),
            onStart, onComplete);
    }

    public static void FadeLoop(LayoutRect target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.Loop, animation.Fade)) return;
        // GroupOf adds a CanvasGroup if the target has none, and the alpha is clamped to 0 to 1.
        var leadIn = GroupOf(target).TweenAlpha(Scalar.Clamp01(animation.Fade.From), animation.Fade.Duration / 2);
        Loop(target, animation, AnimationAction.Fade, animation.Fade, leadIn, FadeLoopTween(target, animation),
            onStart, onComplete);
    }

    /// <summary>
    /// By is half the swing, since A and B lie one By on either side of the start.
    /// </summary>
    public static Vector3 MoveLoopPositionA(UIAnimation animation, Vector3 start) => start - animation.Move.By;

    public static Vector3 MoveLoopPositionB(UIAnimation animation, Vector3 start) => start + animation.Move.By;

    public static Vector3 RotateLoopRotationA(UIAnimation animation, Vector3 start) => start - animation.Rotate.By;

    public static Vector3 RotateLoopRotationB(UIAnimation animation, Vector3 start) => start + animation.Rotate.By;

    /// <summary>
    /// Only the end is given, so the target must already stand at A when this tween starts.
    /// </summary>
    public static Tween MoveLoopTween(LayoutRect target, UIAnimation animation, Vector3 start) =>
        Repeated(MoveTo(target, animation, MoveLoopPositionB(animation, start)), animation.Move);

    public static Tween RotateLoopTween(LayoutRect target, UIAnimation animation, Vector3 start) =>
        Repeated(RotateTo(target, animation, RotateLoopRotationB(animation, start)), animation.Rotate);

    public static Tween ScaleLoopTween(LayoutRect target, UIAnimation animation) =>
        Repeated(ScaleTo(target, animation, Flat(animation.Scale.To)), animation.Scale);

    public static Tween FadeLoopTween(LayoutRect target, UIAnimation animation) =>
        Repeated(FadeTo(target, animation, animation.Fade.To), animation.Fade);

    /// <summary>
    /// Leaves out StartDelay, unlike Timed. Loop puts the delay on the lead-in, so it is waited out
    /// once and not on every pass.
    /// </summary>
    static Tween Repeated(Tween tween, TweenChannel channel) =>
        tween.Eased(channel.Ease).Looped(channel.NumberOfLoops, channel.LoopType).InRealTime();

    static void Loop(LayoutRect target, UIAnimation animation, AnimationAction action, TweenChannel channel,
        Tween leadIn, Tween pass, Action? onStart, Action? onComplete)
    {
        // The pass must exist, paused, before the lead-in is played, because its Resume is the
        // lead-in's completion callback. So onStart belongs to the lead-in and onComplete to the
        // end of the loop.
        var loop = Repeated(Play(target, animation, action, pass, null, null), channel).WhenEnded(onComplete).Paused();
        Play(target, animation, action, Timed(leadIn, channel), onStart, loop.Resume);
    }
}
