/*
 * Jolts position, rotation or scale by an offset that springs back. Each play method checks the
 * animation with Plays and runs its punch tween through Play. When the punch is done, a short
 * second tween brings the target to startValue exactly, whatever offset is left. So onStart
 * belongs to the punch, and onComplete waits for the settling tween.
 */
namespace Tarvolt.Game;

// Punches swing by a channel's By and then settle on the start value. They play only for an animation of type Punch.
public static partial class UIAnimator
{
    /// <summary>In game time, unlike the punch itself.</summary>
    const float SettleSeconds = 0.05f;

    public static void MovePunch(
        LayoutRect target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.Punch, animation.Move)) return;
        // Settles X and Y only, which matches the punch, whose offset has no Z.
        Play(target, animation, AnimationAction.Move, MovePunchTween(target, animation), onStart,
            () => target.TweenAnchoredPosition(startValue.XY, SettleSeconds).WhenDone(onComplete));
    }

    public static void RotatePunch(
        LayoutRect target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.Punch, animation.Rotate)) return;
        Play(target, animation, AnimationAction.Rotate, RotatePunchTween(target, animation), onStart,
            () => target.Transform.TweenLocalRotation(startValue, SettleSeconds).WhenDone(onComplete));
    }

    public static void ScalePunch(
        LayoutRect target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, AnimationType.Punch, animation.Scale)) return;
        Play(target, animation, AnimationAction.Scale, ScalePunchTween(target, animation), onStart,
            () => target.Transform.TweenScale(startValue, SettleSeconds).WhenDone(onComplete));
    }

    /// <summary>
    /// A By of (10, 5, 3) punches by (10, 5, 0), so the element keeps its depth.
    /// </summary>
    public static Tween MovePunchTween(LayoutRect target, UIAnimation animation) => Punch(target, animation.Move,
        animation.Move.By with { Z = 0f }, () => target.AnchoredPosition3D, value => target.AnchoredPosition3D = value);

    /// <summary>
    /// Keeps all three axes of By, since Z is the one that turns a flat element within its plane.
    /// </summary>
    public static Tween RotatePunchTween(LayoutRect target, UIAnimation animation) => Punch(target, animation.Rotate,
        animation.Rotate.By, () => target.Transform.LocalEulerAngles, value => target.Transform.LocalEulerAngles = value);

    public static Tween ScalePunchTween(LayoutRect target, UIAnimation animation) => Punch(target, animation.Scale,
        animation.Scale.By with { Z = 0f }, () => target.Transform.LocalScale, value => target.Transform.LocalScale = value);

    /// <summary>
    /// Sets no ease: Vibrato and Elasticity shape the swing. StartDelay is applied here because
    /// punches do not go through Timed.
    /// </summary>
    static Tween Punch(LayoutRect target, VectorChannel channel, Vector3 by, Func<Vector3> get, Action<Vector3> set) =>
        Tween.Punch(target.Transform, get, by, channel.Duration, channel.Vibrato, channel.Elasticity, set)
            .Delayed(channel.StartDelay).InRealTime();
}
