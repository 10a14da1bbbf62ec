namespace Tarvolt.Game;

/// <summary>The settings of one interface animation: four channels, all disabled at first. Playing never changes them.</summary>
public sealed class UIAnimation(AnimationType animationType)
{
    public AnimationType AnimationType = animationType;
    public TweenMove Move = new();
    public TweenRotate Rotate = new();
    public TweenScale Scale = new();
    public TweenFade Fade = new();

    public bool Enabled => Move.Enabled || Rotate.Enabled || Scale.Enabled || Fade.Enabled;

    /// <summary>When the first enabled channel starts.</summary>
    public float StartDelay => Enabled ? EnabledChannels.Min(channel => channel.StartDelay) : 0f;

    /// <summary>When the last enabled channel ends.</summary>
    public float TotalDuration => Enabled ? EnabledChannels.Max(channel => channel.TotalDuration) : 0f;

    IEnumerable<TweenChannel> EnabledChannels => new TweenChannel[] { Move, Rotate, Scale, Fade }.Where(each => each.Enabled);

    public UIAnimation Copy() =>
        new(AnimationType) { Move = Move with { }, Rotate = Rotate with { }, Scale = Scale with { }, Fade = Fade with { } };
}
