namespace Tarvolt.Engine;

/// <summary>Timed calls that belong to no object. Those of a component are made with its own After and Every.</summary>
public static class Timers
{
    static readonly List<TimedCall> Pending = [];

    static Timers() => Run.OnReset(Pending.Clear);

    public static TimedCall After(float seconds, Action action) => Every(seconds, 0f, action);

    public static TimedCall Every(float firstDelay, float interval, Action action)
    {
        var call = new TimedCall(action, firstDelay, interval);
        Pending.Add(call);
        return call;
    }

    internal static void Advance()
    {
        for (int i = 0, count = Pending.Count; i < count; i++) Pending[i].CallIfDue();
        Pending.RemoveAll(static call => !call.IsPending);
    }
}
