/*
 * Each method hands Tween.Value an owner, a getter for the current value, the target, the duration
 * and a setter that applies each new value.
 */
namespace Tarvolt.Engine;

/// <summary>Tweens of interface elements. A move belongs to the transform, a colour to the graphic or group.</summary>
public static class CanvasTweens
{
    public static Tween TweenAnchoredPosition(this LayoutRect rect, Vector3 to, float duration) =>
        Tween.Value(rect.Transform, () => rect.AnchoredPosition3D, to, duration, value => rect.AnchoredPosition3D = value);

    /// <summary>
    /// The target's z of 0 only fills the vector: the setter takes XY alone, so from z 5 the
    /// tweened z is dropped and never assigned.
    /// </summary>
    public static Tween TweenAnchoredPosition(this LayoutRect rect, Vector2 to, float duration) => Tween.Value(
        rect.Transform, () => rect.AnchoredPosition3D, new Vector3(to, 0f), duration, value => rect.AnchoredPosition = value.XY);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.Value(group, () => group.Alpha, to, duration, alpha => group.Alpha = alpha);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.Value(graphic, () => graphic.Alpha, to, duration, alpha => graphic.Alpha = alpha);
}
