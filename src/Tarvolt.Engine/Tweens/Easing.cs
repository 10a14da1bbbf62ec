namespace Tarvolt.Engine;

/// <summary>The easing curves. Each family is written once, as its accelerating form, and mirrored for the others.</summary>
public static class Easing
{
    const int FormsPerFamily = 3;
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>A flash reaches its end, falls back and reaches it again.</summary>
    const int FlashStrokes = 3;

    /// <summary>
    /// The eased progress: exactly 0 at or before 0 and exactly 1 at or after 1, and free to overshoot between.
    /// </summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.Unset => Ease.OutQuad.At(t),
            Ease.Linear => t,
            Ease.Flash => FlashStroke(t),
            Ease.InFlash => Ease.InQuad.At(FlashStroke(t)),
            Ease.OutFlash => Ease.OutQuad.At(FlashStroke(t)),
            Ease.InOutFlash => Ease.InOutQuad.At(FlashStroke(t)),
            _ => Mirrored(ease, t),
        };
    }

    static float Mirrored(Ease ease, float t)
    {
        int form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => Accelerating(family, t),
            1 => 1 - Accelerating(family, 1 - t),
            _ => t < 0.5f ? Accelerating(family, 2 * t) / 2 : 1 - Accelerating(family, 2 - 2 * t) / 2,
        };
    }

    static float Accelerating(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => 1 - FallAndBounce(1 - t),
    };

    /// <summary>One fall and three hops, each half as long as the last: arcs of the same parabola.</summary>
    static float FallAndBounce(float t)
    {
        float x = t * 2.75f;
        var (centre, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - centre) * (x - centre);
    }

    static float FlashStroke(float t) => 1 - MathF.Abs(t * FlashStrokes % 2 - 1);
}
