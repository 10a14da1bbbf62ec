namespace Tarvolt.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double due = 0, object? subject = null)
    {
        Kind = kind;
        Due = due;
        Subject = subject;
    }

    public static Wait NextFrame => new(WaitKind.NextFrame);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.PreciseNow + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.PreciseRealNow + seconds);

    /// <summary>Tested at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    PhysicsStep,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
