namespace Tarvolt.Engine;

// Routines end when the object is deactivated; timed calls go on until the component is destroyed.
public abstract partial class Component
{
    List<Routine>? _routines;
    List<TimedCall>? _timedCalls;

    /// <summary>Runs the steps up to their first wait inside this call. An inactive object cannot start any.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (_destroying || !GameObject.IsActiveInHierarchy)
        {
            Log.Warning($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        return Routines.Begin(routine);
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    public TimedCall After(float seconds, Action action) => Every(seconds, 0f, action);

    public TimedCall Every(float firstDelay, float interval, Action action)
    {
        var call = Timers.Every(firstDelay, interval, action);
        if (_destroying) call.Cancel();
        _timedCalls ??= [];
        _timedCalls.RemoveAll(static old => !old.IsPending);
        _timedCalls.Add(call);
        return call;
    }

    /// <summary>Cancels this component's timed calls: those of one method, or all.</summary>
    public void CancelTimedCalls(Action? action = null)
    {
        if (_timedCalls is null) return;
        foreach (var call in _timedCalls)
        {
            if (action is null || call.Action == action) call.Cancel();
        }
    }
}
