/*
 * Animates a text by writing the vertices and colours of its characters directly. Play waits for
 * characters, starts a FadeIn routine for each, holds, stops them all and then runs FadeOut. Both
 * phases write through Change, so they must not overlap.
 */
namespace Tarvolt.Game;

/// <summary>
/// Brings a text in the world in character by character, last first, then lifts it away. It steps once a frame.
/// </summary>
sealed class WorldTextReveal(WorldText text)
{
    const int Corners = WorldText.CornersPerCharacter;
    const float CharacterInterval = 0.1f;
    const float HoldSeconds = 0.5f;
    const float FirstShrink = 0.7f;
    const float ShrinkRecovery = 0.2f;
    const float FadeInStep = 24f / 255f;
    const float FadeOutStep = 8f / 255f;
    const float Lift = 0.05f;

    readonly List<Routine> _fadeIns = [];

    public IEnumerator<Wait> Play()
    {
        yield return Wait.Until(() => text.CharacterCount > 0);
        for (int character = text.CharacterCount - 1; character >= 0; character--)
        {
            _fadeIns.Add(text.StartRoutine(FadeIn(character)));
            yield return Wait.Seconds(CharacterInterval);
        }

        yield return Wait.Seconds(HoldSeconds);
        // A fade-in does not end at full alpha, so one left running would keep raising what
        // FadeOut lowers.
        _fadeIns.ForEach(static routine => routine.Stop());
        yield return Wait.For(FadeOut());
    }

    IEnumerator<Wait> FadeIn(int character)
    {
        float shrink = FirstShrink;
        // Alpha is full from the eleventh step (11 * 24 / 255, clamped), but the loop ends only
        // when the text no longer has this index.
        for (float alpha = FadeInStep; character < text.CharacterCount; alpha += FadeInStep)
        {
            Change(character, new Vector3(shrink, shrink, 1f), 0f, alpha);
            shrink += (1f - shrink) * ShrinkRecovery;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The alpha falls with every character, so a long text is gone sooner.</summary>
    IEnumerator<Wait> FadeOut()
    {
        for (float alpha = 1f; text.CharacterCount > 0;)
        {
            // One alpha runs on through characters and frames, and invisible characters lower it
            // too: 32 of them use it up in the first frame, since 32 * 8 exceeds 255.
            for (int character = 0; character < text.CharacterCount; character++)
                Change(character, Vector3.One, Lift, alpha -= FadeOutStep);
            yield return Wait.NextFrame;
        }
    }

    void Change(int character, Vector3 scale, float lift, float alpha)
    {
        if (!text.IsVisible(character)) return;
        for (int corner = character * Corners; corner < (character + 1) * Corners; corner++)
        {
            text.Vertices[corner] = text.Vertices[corner] * scale + Vector3.Up * lift;
            text.Colors[corner] = Color.White with { A = Scalar.Clamp01(alpha) };
        }
    }
}
