/*
 * Captures how an element stands at rest (position, rotation, scale, alpha) and plays shows and
 * hides on it. UIBaseComponent calls UpdateStartValues when it is created, and UIHideable calls
 * PlayChannels for its runs. The values live in the element's own properties, so a capture must
 * come before the first reset, or the reset writes whatever those properties hold by default.
 */
namespace Tarvolt.Game;

/// <summary>A rectangle that remembers how it stands at rest, so that animations can put it back.</summary>
public interface IStartValues
{
    LayoutRect? RectTransform { get; }
    Vector3 StartPosition { get; set; }
    Vector3 StartRotation { get; set; }
    Vector3 StartScale { get; set; }
    float StartAlpha { get; set; }
}

/// <summary>Capturing and restoring start values. Without a rectangle, nothing happens.</summary>
public static class StartValues
{
    extension(IStartValues element)
    {
        public void UpdateStartValues()
        {
            element.UpdateStartPosition();
            element.UpdateStartRotation();
            element.UpdateStartScale();
            element.UpdateStartAlpha();
        }

        // Without a rectangle the stored value is assigned to itself, so an earlier capture
        // survives.
        public void UpdateStartPosition() =>
            element.StartPosition = element.RectTransform?.AnchoredPosition3D ?? element.StartPosition;

        public void UpdateStartRotation() =>
            element.StartRotation = element.RectTransform?.Transform.LocalEulerAngles ?? element.StartRotation;

        public void UpdateStartScale() => element.StartScale = element.RectTransform?.Transform.LocalScale ?? element.StartScale;

        // The fallback here is 1, not the stored value: with no rectangle or no CanvasGroup, the
        // start alpha becomes 1.
        public void UpdateStartAlpha() => element.StartAlpha = element.RectTransform?.Get<CanvasGroup>()?.Alpha ?? 1f;

        public void ResetToStartValues()
        {
            element.ResetCanvasGroup(true, true);
            element.ResetPosition();
            element.ResetRotation();
            element.ResetScale();
            element.ResetAlpha();
        }

        public void ResetCanvasGroup(bool interactable, bool blocksRaycasts)
        {
            if (element.RectTransform is { } rect) UIAnimator.ResetCanvasGroup(rect, interactable, blocksRaycasts);
        }

        public void ResetPosition() => element.RectTransform?.AnchoredPosition3D = element.StartPosition;

        public void ResetRotation() => element.RectTransform?.Transform.LocalEulerAngles = element.StartRotation;

        public void ResetScale() => element.RectTransform?.Transform.LocalScale = element.StartScale;

        // Adds no CanvasGroup: an element without one is left alone, whereas UIAnimator.Fade adds
        // one when it plays.
        public void ResetAlpha() => element.RectTransform?.Get<CanvasGroup>()?.Alpha = element.StartAlpha;

        /// <summary>Plays the four channels of a show or hide. One that does not animate is first put back to rest.</summary>
        public void PlayChannels(UIAnimation animation, bool instant)
        {
            if (element.RectTransform is not { } rect) return;
            // Has to come before the new tweens, which carry the same names and would be killed as
            // well. Tweens of another animation type keep running.
            UIAnimator.StopAnimations(rect, animation.AnimationType);
            // A hide with only Fade enabled resets position, rotation and scale, and leaves alpha
            // to its tween.
            if (instant || !animation.Move.Enabled) element.ResetPosition();
            if (instant || !animation.Rotate.Enabled) element.ResetRotation();
            if (instant || !animation.Scale.Enabled) element.ResetScale();
            if (instant || !animation.Fade.Enabled) element.ResetAlpha();

            // Rest is passed as zero for move and rotate and as one for scale and fade. An instant
            // call sets the end value even on a disabled channel, because UIAnimator tests
            // instantAction before Enabled.
            UIAnimator.Move(rect, animation, UIAnimator.GetAnimationMoveFrom(rect, animation, Vector3.Zero),
                UIAnimator.GetAnimationMoveTo(rect, animation, Vector3.Zero), instant);
            UIAnimator.Rotate(rect, animation, UIAnimator.GetAnimationRotateFrom(animation, Vector3.Zero),
                UIAnimator.GetAnimationRotateTo(animation, Vector3.Zero), instant);
            UIAnimator.Scale(rect, animation, UIAnimator.GetAnimationScaleFrom(animation, Vector3.One),
                UIAnimator.GetAnimationScaleTo(animation, Vector3.One), instant);
            UIAnimator.Fade(rect, animation, UIAnimator.GetAnimationFadeFrom(animation, 1f),
                UIAnimator.GetAnimationFadeTo(animation, 1f), instant);
        }
    }
}
