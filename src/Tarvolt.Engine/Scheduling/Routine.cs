namespace Tarvolt.Engine;

/// <summary>Steps that are spread over several frames.</summary>
public sealed class Routine
{
    /// <summary>Frame times are floats, so sums of them fall just short of round figures.</summary>
    internal const double TimeTolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> _calls = new(1);
    Wait _wait;
    int _waitFrame;

    internal Routine(IEnumerator<Wait> steps) => _calls.Push(steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Runs up to the next wait; with a phase, only if the present wait ends in it.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (IsRunning && (phase is null || IsDue(phase.Value))) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    bool IsDue(RoutinePhase phase) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
        _ when phase != RoutinePhase.Frame || Time.Frame == _waitFrame => false,
        WaitKind.GameTime => Time.PreciseNow + TimeTolerance >= _wait.Due,
        WaitKind.RealTime => Time.PreciseRealNow + TimeTolerance >= _wait.Due,
        WaitKind.Condition => ConditionHolds(),
        _ => true,
    };

    bool ConditionHolds() => ((Func<bool>)_wait.Subject!)();

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _calls.Peek();
            if (!steps.MoveNext())
            {
                _calls.Pop();
                if (_calls.Count == 0) Stop();
                continue;
            }

            _wait = steps.Current;
            _waitFrame = Time.Frame;
            if (_wait.Kind == WaitKind.Nested) _calls.Push((IEnumerator<Wait>)_wait.Subject!);
            else if (_wait.Kind != WaitKind.Condition || !ConditionHolds()) return;
        }
    }
}
