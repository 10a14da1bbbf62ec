namespace Tarvolt.Game;

/// <summary>A homing missile that turns more slowly.</summary>
public sealed class NapalmMissileProjectile : HomingMissileProjectile
{
    public NapalmMissileProjectile() => m_rotProjectile = 5f;
}
