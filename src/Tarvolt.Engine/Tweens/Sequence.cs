namespace Tarvolt.Engine;

/// <summary>
/// Tweens, pauses and calls played one after another or side by side. Add the steps first and the options last: the
/// sequence's clock, name and owner hold for all its steps. It ends when the owner of any step is destroyed.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> _steps = [];
    float _lastStart;
    float _shownTime;
    int _shownPass;

    internal Sequence() : base(null, 0f) { }

    internal override bool HasLostOwner
    {
        get
        {
            foreach (var step in _steps)
            {
                if (step.Tween.HasLostOwner) return true;
            }

            return base.HasLostOwner;
        }
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays a tween alongside the one added last.</summary>
    public Sequence With(Tween tween)
    {
        tween.Nest();
        _steps.Add((_lastStart, tween));
        Duration = MathF.Max(Duration, _lastStart + tween.Span);
        return this;
    }

    internal override bool Drives(SceneObject subject)
    {
        foreach (var step in _steps)
        {
            if (step.Tween.Drives(subject)) return true;
        }

        return base.Drives(subject);
    }

    internal override bool DrivesAnythingWithin(Transform root)
    {
        foreach (var step in _steps)
        {
            if (step.Tween.DrivesAnythingWithin(root)) return true;
        }

        return base.DrivesAnythingWithin(root);
    }

    private protected override void Show(float progress, int pass, int passesAhead)
    {
        if (pass != _shownPass) TurnOver(pass, passesAhead);
        ShowTime(progress * Duration, passesAhead);
    }

    /// <summary>
    /// Plays out the pass that ended between two frames, so that no step misses its end, and lines up the next.
    /// </summary>
    void TurnOver(int pass, int passesAhead)
    {
        ShowTime(PlaysBackwards(_shownPass) ? 0f : Duration, passesAhead);
        ShowTime(PlaysBackwards(pass) ? Duration : -1f, passesAhead);
        _shownPass = pass;
    }

    /// <summary>Steps may write the same value, so they are visited in the order in which time passes over them.</summary>
    void ShowTime(float time, int passesAhead)
    {
        bool backwards = time < _shownTime;
        float latest = MathF.Max(time, _shownTime);
        _shownTime = time;
        for (int i = 0; i < _steps.Count && IsAlive; i++)
        {
            var (start, tween) = _steps[backwards ? _steps.Count - 1 - i : i];
            if (start <= latest) tween.Seek(time - start, passesAhead);
        }
    }
}
