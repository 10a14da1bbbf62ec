namespace Tarvolt.Game;

/// <summary>A gun that can be fired for some seconds on end, and must then be left alone to cool.</summary>
public abstract class OverheatingGun : BaseWeapon
{
    /// <summary>The muzzle, or the stream of a <see cref="ParticleGun"/>.</summary>
    public BaseProjectile bullet = null!;

    public float timeCooldownOverHeat = 1f;
    public float timeFire = 4f;

    float _currentTimeFire;
    float _timeStartOverHeat;

    protected bool IsOverheated => _currentTimeFire > timeFire;

    protected bool HasHeatToSpare => _currentTimeFire < timeFire;

    public override bool IsCanFire() => HasHeatToSpare && IsLoaded;

    public override void OnUpdate()
    {
        base.OnUpdate();
        _timeStartOverHeat -= Time.Delta;
        if (_timeStartOverHeat <= 0f) _currentTimeFire = 0f;
    }

    protected void HeatUp()
    {
        _currentTimeFire += WeaponStat.timeBulletCooldown;
        _timeStartOverHeat = timeCooldownOverHeat;
    }
}
