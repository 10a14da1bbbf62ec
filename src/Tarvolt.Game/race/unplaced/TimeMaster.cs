namespace Tarvolt.Game;

/// <summary>
/// Shortens the physics step in slow motion, and publishes how the step compares with the one that rates are tuned for.
/// </summary>
public sealed class TimeMaster : Component
{
    /// <summary>A step of nothing would never catch up with the frame.</summary>
    const float ShortestStep = 1e-4f;

    float _initialFixedTime;

    static TimeMaster() => Run.OnReset(() => fixedTimeFactor = inverseFixedTimeFactor = 0f);

    public static float fixedTimeFactor { get; private set; }
    public static float inverseFixedTimeFactor { get; private set; }

    protected override void OnCreate() => _initialFixedTime = Time.PhysicsStep;

    protected override void OnFrame()
    {
        Time.PhysicsStep = MathF.Max(Time.Scale * _initialFixedTime, ShortestStep);
        fixedTimeFactor = GameController.PhysicsStep / _initialFixedTime;
        inverseFixedTimeFactor = 1f / fixedTimeFactor;
    }
}
