namespace Tarvolt.Game;

/// <summary>The big trigger around an opponent. It reports the cars that come into it and leave it.</summary>
public sealed class RadarDetect : Component
{
    /// <summary>Whether the car has entered, and its root.</summary>
    public event Action<bool, Transform>? OnRadaDetectTarget;

    protected override void OnTriggerEntered(Collider other) => OnRadaDetectTarget?.Invoke(true, other.Transform.Root);

    protected override void OnTriggerLeft(Collider other) => OnRadaDetectTarget?.Invoke(false, other.Transform.Root);
}
