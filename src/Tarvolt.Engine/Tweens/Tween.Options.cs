namespace Tarvolt.Engine;

// The options, each of which answers with the tween so that they can be chained.
public abstract partial class Tween
{
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Shapes progress by a function from 0..1 to 0..1, in place of a named ease.</summary>
    public Tween Eased(Func<float, float> curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Start values are read when the delay is over.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>Plays this many passes in all; 0 counts as 1, and a negative count never ends.</summary>
    public Tween Looped(int passes, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (passes < 0 ? Forever : Math.Max(passes, 1), type);
        return this;
    }

    /// <summary>Goes on while the game is slowed or frozen.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Gives it a name by which <see cref="Tweens.KillNamed"/> finds it.</summary>
    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    public Tween WhenStarted(Action? action)
    {
        _onStart += action;
        return this;
    }

    /// <summary>Called when it reaches its end, by playing or by being killed with completion.</summary>
    public Tween WhenDone(Action? action)
    {
        _onDone += action;
        return this;
    }

    /// <summary>Called when it stops for good, whether it completed or was killed.</summary>
    public Tween WhenEnded(Action? action)
    {
        _onEnd += action;
        return this;
    }

    public Tween Paused()
    {
        _paused = true;
        return this;
    }
}
