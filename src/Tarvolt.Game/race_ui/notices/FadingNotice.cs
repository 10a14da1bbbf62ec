namespace Tarvolt.Game;

/// <summary>A notice that is reused: each showing starts opaque, whatever was left of the one before.</summary>
public abstract class FadingNotice : Component
{
    public Label mainTextContent = null!;

    protected void ShowThenFade(float holdSeconds, float fadeSeconds, Ease backgroundEase, ReadOnlySpan<Graphic> parts)
    {
        // Off and on again, so that its entrance plays anew.
        GameObject.SetActive(false);
        GameObject.SetActive(true);
        foreach (var part in parts) Fade(part, part is Label ? Ease.OutExpo : backgroundEase);
        Fade(mainTextContent, Ease.OutExpo).WhenDone(() => GameObject.SetActive(false));

        Tween Fade(Graphic part, Ease ease)
        {
            part.KillTweens();
            part.Alpha = 1f;
            return part.TweenAlpha(0f, fadeSeconds).Eased(ease).Delayed(holdSeconds);
        }
    }
}
