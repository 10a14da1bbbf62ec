namespace Tarvolt.Game;

/// <summary>
/// Drags part of a hit effect along with the car that was hit. Left where it began, it would be behind the camera before
/// the driver had seen it.
/// </summary>
public sealed class Slipstream : Component
{
    const float Reach = 2.5f;
    const float FadeRate = 0.8f;

    static readonly LayerMask Cars = LayerMask.Of(GameLayer.Karts);

    readonly Collider[] _nearest = new Collider[1];
    Vector3 _velocity;

    protected override void OnEnable()
    {
        Transform.LocalPosition = Vector3.Zero;
        bool isLoose = this.Combatant() is null;
        _velocity = isLoose && Physics.FindInSphere(Transform.Position, Reach, Cars, _nearest) > 0
            ? _nearest[0].Body?.Velocity ?? default
            : default;
    }

    protected override void OnFrame()
    {
        Transform.Position += _velocity * Time.Delta;
        _velocity *= MathF.Exp(-FadeRate * Time.Delta);
    }
}
