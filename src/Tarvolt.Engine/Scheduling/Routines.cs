namespace Tarvolt.Engine;

/// <summary>Resumes all routines, in the order in which they were started.</summary>
public static class Routines
{
    static readonly List<Routine> Running = [];

    static Routines() => Run.OnReset(Running.Clear);

    /// <summary>Starts a routine that belongs to no object. It runs up to its first wait inside this call.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Begin(new Routine(steps));

    internal static Routine Begin(Routine routine)
    {
        routine.Resume(null);
        if (routine.IsRunning) Running.Add(routine);
        return routine;
    }

    internal static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].Resume(phase);
        if (phase == RoutinePhase.EndOfFrame) Running.RemoveAll(static routine => !routine.IsRunning);
    }
}

enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
