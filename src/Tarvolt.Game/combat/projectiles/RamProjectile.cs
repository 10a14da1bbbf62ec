namespace Tarvolt.Game;

/// <summary>
/// A plough on the car's nose. It fires the nitro, and its direct hit is the first rival that the car runs into.
/// </summary>
public sealed class RamProjectile : ProjectileBase
{
    public override bool CanBeDeflected => false;

    protected override void DoAfterFire()
    {
        base.DoAfterFire();
        this.Combatant()?.RacingController?.UseNitro(NitroType.ChargeNitro);
    }
}
