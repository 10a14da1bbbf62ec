namespace Tarvolt.Game;

/// <summary>Slows each rival that enters. It lasts as long as the projectile that carries it.</summary>
public sealed class SlowEffect : BaseEffect
{
    const float SlowSeconds = 2f;

    /// <summary>The fraction of its top speed that a car loses.</summary>
    public float divideAmount;

    protected override void OnRivalEntered(BaseShootingController car) => car.OnSlow(divideAmount, SlowSeconds);
}
