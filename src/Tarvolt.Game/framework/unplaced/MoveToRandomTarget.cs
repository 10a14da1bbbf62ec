/*
 * Rebuilds the position each frame from a centre that travels along X plus a sine offset in
 * height, so the bob never builds up in the path. Nothing here is random.
 */
namespace Tarvolt.Game;

/// <summary>A red practice target that bobs up and down while it patrols along X.</summary>
public sealed class MoveToRandomTarget : Component
{
    const float Speed = 1f;
    const float Amplitude = 1f;
    const float Period = 1f;
    const float SecondsPerLeg = 5f;

    Vector3 _centre;
    float _phase;
    float _legTime;
    float _direction = 1f;

    protected override void OnStart()
    {
        _centre = Transform.Position;
        Get<Renderer>()?.OwnMaterial.Color = Color.Red;
    }

    protected override void OnFrame()
    {
        _legTime += Time.Delta;
        // At speed 1 a leg of 5 seconds covers about 5 units before the direction flips.
        if (_legTime >= SecondsPerLeg) (_legTime, _direction) = (0f, -_direction);
        _centre.X += Time.Delta * Speed * _direction;
        _phase = Scalar.Wrap(_phase + Time.Delta * MathF.Tau / Period, MathF.Tau);
        Transform.Position = _centre + Vector3.Up * Amplitude * Trig.Sin(_phase);
    }
}
