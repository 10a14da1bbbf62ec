/*
 * Holds an action and its due time, which Timers polls through CallIfDue until the call is no
 * longer pending.
 */
namespace Tarvolt.Engine;

/// <summary>A call that falls due in game time, once or repeatedly.</summary>
public sealed class TimedCall
{
    readonly float _interval;
    double _due;

    internal TimedCall(Action action, float delay, float interval)
    {
        Action = action;
        _due = Time.PreciseNow + delay;
        _interval = interval;
    }

    public bool IsPending { get; private set; } = true;

    internal Action Action { get; }

    public void Cancel() => IsPending = false;

    internal void CallIfDue()
    {
        if (!IsPending || Time.PreciseNow + Routine.TimeTolerance < _due) return;
        // Counted from the due time, not from now, so lateness does not add up.
        _due += _interval;
        // Set before the action runs, so that a Cancel from inside it holds.
        IsPending = _interval > 0f;
        Guarded.Call(Action);
    }
}
