/*
 * Configures the channels of a show and a hide animation without playing them. Each public method
 * passes the channels it needs to Play, which turns them on and returns them for a start, end or
 * direction to be set.
 */
namespace Tarvolt.Content;

/// <summary>The standard ways in which views, popups and bars come and go. All run in real time.</summary>
public static class Transitions
{
    public static void SettleIn(UIAnimation show, UIAnimation hide)
    {
        Fade(show, 0.16f);
        Play(show.Scale, 0.2f, Ease.OutCubic).From = new Vector3(1.04f);
        Fade(hide, 0.12f);
    }

    public static void SpringIn(UIAnimation show, UIAnimation hide)
    {
        Fade(show, 0.14f);
        // OutBack overshoots, so a popup grows from 0.7 to slightly past full size before
        // settling.
        Play(show.Scale, 0.28f, Ease.OutBack).From = new Vector3(0.7f);
        Fade(hide, 0.12f);
        Play(hide.Scale, 0.12f, Ease.InQuad).To = new Vector3(0.85f);
    }

    public static void SlideIn(UIAnimation show, UIAnimation hide, Vector2 awayOffset)
    {
        Slide(Play(show.Move, 0.25f, Ease.OutCubic));
        Slide(Play(hide.Move, 0.18f, Ease.InCubic));

        void Slide(TweenMove move) => (move.Direction, move.CustomPosition) = (Direction.CustomPosition, new(awayOffset, 0));
    }

    static void Fade(UIAnimation animation, float seconds) => Play(animation.Fade, seconds, Ease.OutQuad);

    /// <summary>
    /// A channel not passed here keeps the state it had.
    /// </summary>
    static T Play<T>(T channel, float seconds, Ease ease) where T : TweenChannel
    {
        (channel.Enabled, channel.Duration, channel.Ease) = (true, seconds, ease);
        return channel;
    }
}
