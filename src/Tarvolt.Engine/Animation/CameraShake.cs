namespace Tarvolt.Engine;

/// <summary>
/// Shakes the picture of the camera on the same object. The transform is never touched, so whatever steers the camera
/// does not notice.
/// </summary>
public sealed class CameraShake : Component
{
    const float ExplosionSeconds = 0.45f;
    const float ExplosionDegrees = 1.3f;

    /// <summary>Radians a second for pitch, yaw and roll; unrelated, so that the motion does not visibly repeat.</summary>
    static readonly Vector3 Frequencies = new(71f, 53f, 43f);

    /// <summary>Scales every shake.</summary>
    public float strength = 1f;

    float _degrees;
    float _seconds;
    float _secondsLeft;

    /// <summary>The turn to add to the camera's rotation when drawing.</summary>
    public Quaternion Tilt => Quaternion.Euler(Vector3.Sin(Frequencies * (_seconds - _secondsLeft)) * Amplitude * strength);

    public bool IsShaking => _secondsLeft > 0f;

    float Amplitude => IsShaking ? _degrees * Ease.InQuad.At(_secondsLeft / _seconds) : 0f;

    /// <summary>Starts a shake that dies away, unless a stronger one is still going.</summary>
    public void Shake(float degrees = ExplosionDegrees, float seconds = ExplosionSeconds)
    {
        if (IsLive && degrees >= Amplitude) (_degrees, _seconds, _secondsLeft) = (degrees, seconds, seconds);
    }

    protected override void OnDisable() => _secondsLeft = 0f;

    /// <summary>In real time, so that a frozen game is not left with a crooked horizon.</summary>
    protected internal override void OnFrame() => _secondsLeft = MathF.Max(_secondsLeft - Time.RealDelta, 0f);
}
