namespace Tarvolt.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, in game time, and ends silently when its owner is
/// destroyed. Its options are chained on right after making it: <c>.Eased(Ease.OutBack).Delayed(0.2f).WhenDone(Close)</c>.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    float _delay;
    int _loops = 1;
    LoopType _loopType;
    Ease _ease;
    Func<float, float>? _curve;
    bool _realTime;
    bool _paused;
    Action? _onStart;
    Action? _onDone;
    Action? _onEnd;

    double _elapsed;
    bool _started;
    bool _reachedEnd;
    bool _ended;

    private protected Tween(SceneObject? owner, float duration)
    {
        Owner = owner;
        Duration = MathF.Max(duration, 0f);
        Tweens.Add(this);
    }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed, been killed or lost its owner.</summary>
    public bool IsAlive => !_ended && !HasLostOwner;

    internal SceneObject? Owner { get; private set; }
    internal string? Id { get; private set; }

    /// <summary>A step of a sequence is played by that sequence alone.</summary>
    internal bool IsNested { get; private set; }

    /// <summary>The delay and all passes together.</summary>
    internal float Span => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    internal virtual bool HasLostOwner => Owner is { IsDestroyed: true };

    public void Resume() => _paused = false;

    /// <summary>
    /// Stops it where it is or, with completion, jumps to its end first. An endless tween has no end to jump to.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        if (complete && _loops != Forever) Play(Span);
        End();
    }

    internal virtual bool Drives(SceneObject subject) => Owner == subject;

    internal virtual bool DrivesAnythingWithin(Transform root) => Owner switch
    {
        Transform transform => transform.IsWithin(root),
        Component component => component.Transform.IsWithin(root),
        GameObject gameObject => gameObject.Transform.IsWithin(root),
        _ => false,
    };

    /// <summary>A sequence needs to know where its steps end, so an endless one is cut down to one pass.</summary>
    internal void Nest()
    {
        IsNested = true;
        if (_loops == Forever) _loops = 1;
    }

    internal void Advance()
    {
        float delta = _realTime ? Time.RealDelta : Time.Delta;
        if (!IsAlive || IsNested || _paused || (delta == 0f && _started)) return;
        _elapsed += delta;
        Play(_elapsed);
        if (_reachedEnd) End();
    }

    /// <summary>Shows the state at a time since its beginning, moved on by whole passes for an incremental loop.</summary>
    internal void Seek(double time, int passesAhead)
    {
        double played = time - _delay;
        if (_ended || (played < 0 && !_started)) return;
        if (!_started) Start();

        bool atEnd = time + Routine.TimeTolerance >= Span;
        if (_ended || (atEnd && _reachedEnd)) return;
        _reachedEnd = atEnd;
        ShowPlayed(Math.Max(played, 0), passesAhead);
        if (!atEnd || _ended) return;

        // Ended before the callback, which may kill this tween or ask whether it is alive.
        _ended = !IsNested;
        Guarded.Call(_onDone);
    }

    private protected virtual void Begin() { }

    /// <summary>Shows one moment, from 0 to 1, of a pass.</summary>
    private protected abstract void Show(float progress, int pass, int passesAhead);

    private protected bool PlaysBackwards(int pass) => _loopType == LoopType.Yoyo && pass % 2 == 1;

    private protected float Shaped(float progress) => _curve?.Invoke(progress) ?? _ease.At(progress);

    void Start()
    {
        _started = true;
        Guarded.Call(_onStart);
        Begin();
    }

    void ShowPlayed(double played, int passesAhead)
    {
        bool atPassEnd = _reachedEnd || Duration == 0f;
        double passes = atPassEnd ? 0 : played / Duration;
        int pass = atPassEnd ? Math.Max(_loops - 1, 0) : (int)passes;
        float progress = atPassEnd ? 1f : (float)(passes - pass);
        if (_loopType == LoopType.Incremental) passesAhead = passesAhead * _loops + pass;
        Show(PlaysBackwards(pass) ? 1f - progress : progress, pass, passesAhead);
    }

    void Play(double time)
    {
        try
        {
            Seek(time, 0);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            End();
        }
    }

    void End()
    {
        _ended = true;
        var onEnd = _onEnd;
        _onEnd = null;
        Guarded.Call(onEnd);
    }
}
