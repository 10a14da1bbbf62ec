namespace Tarvolt.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    const float DefaultPhysicsStep = 0.02f;

    /// <summary>A longer frame (a hitch, a debugger) slows the game down instead of making it jump.</summary>
    const float LongestFrame = 0.2f;

    static double _frameTime;
    static double _physicsTime;
    static float _frameDelta;

    static Time() => Run.OnReset(() =>
    {
        _frameTime = _physicsTime = PreciseRealNow = 0;
        _frameDelta = RealDelta = 0f;
        Frame = PhysicsStepCount = 0;
        Scale = 1f;
        IsHeld = false;
        PhysicsStep = DefaultPhysicsStep;
        InPhysicsStep = false;
    });

    public static float Scale { get; set; } = 1f;

    /// <summary>Stops game time whatever its scale, and leaves the scale to whoever set it.</summary>
    public static bool IsHeld { get; set; }

    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;
    public static int Frame { get; private set; }
    public static int PhysicsStepCount { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>Game time since the last frame; inside a physics step, the step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game time since start-up.</summary>
    public static float Now => (float)PreciseNow;

    public static float RealNow => (float)PreciseRealNow;

    /// <summary>How far, from 0 to 1, this frame lies past the last physics step on the way to the next.</summary>
    public static float StepBlend => Scalar.Clamp01((float)((_frameTime - _physicsTime) / PhysicsStep));

    internal static double PreciseNow => InPhysicsStep ? _physicsTime : _frameTime;
    internal static double PreciseRealNow { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        _frameDelta = IsHeld ? 0f : RealDelta * Scale;
        PreciseRealNow += RealDelta;
        _frameTime += _frameDelta;
    }

    /// <summary>Enters the next physics step, or leaves the last one and answers false when none is due.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = _physicsTime + PhysicsStep <= _frameTime + 1e-7;
        if (!InPhysicsStep) return false;
        _physicsTime += PhysicsStep;
        PhysicsStepCount++;
        return true;
    }
}
