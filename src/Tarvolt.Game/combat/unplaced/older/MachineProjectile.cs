namespace Tarvolt.Game;

/// <summary>A gun bullet: pushed once, and gone at its first impact.</summary>
public sealed class MachineProjectile : BaseProjectile
{
    public override void DoAfterFire()
    {
        base.DoAfterFire();
        Rigid.Push(Transform.Forward * speed);
        OnDestroyBullet();
    }

    protected override void DoCollisionEnter(GameObject other)
    {
        base.DoCollisionEnter(other);
        speed = 0f;
        Remove();
    }
}
