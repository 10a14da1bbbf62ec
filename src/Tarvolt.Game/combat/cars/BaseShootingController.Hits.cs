namespace Tarvolt.Game;

// Direct hits and blasts. While a shield is up the car itself takes nothing: the shield counts the damage.
public abstract partial class BaseShootingController
{
    const short MostDamage = 9999;

    /// <summary>A direct hit or a blast has taken health. Burning does not count.</summary>
    public event Action? Wounded;

    public HPShield? Shield { get; private set; }

    public bool IsShieldActive() => Shield is not null;

    public void UpdateShieldObject(HPShield? shield)
    {
        if (shield is not null) Shield?.DoDestroy();
        Shield = shield;
    }

    /// <summary>A direct hit. Answers the damage dealt.</summary>
    public virtual short OnCarDamageByWeapon(ProjectileBase projectile)
    {
        if (HasFinished) return 0;
        if (IsShieldActive())
        {
            OnShieldDamageByWeapon(projectile);
            return 0;
        }

        short damage = Capped(projectile.kineticDamage);
        if (damage < 1) return 0;

        // From the same end, a shot tips a car over the opposite way to a blast.
        var from = Frame.PointToLocal(projectile.Transform.Position);
        int spinDir = projectile.spinAxis == SpinAxis.Pitch ? -SignOf(from.Z) : SignOf(from.X);
        SufferEffects(projectile.DescribeBlast(), spinDir);
        Wound(damage, projectile.OwnerId);
        return damage;
    }

    /// <summary>A blast. Answers its damage, or 0 when the car was spared.</summary>
    public virtual short OnTakeForceImpact(DamageData data, Vector3 explorePos)
    {
        if (IsShieldActive())
        {
            OnShieldDamageByExplosion(data.explosionDamage, data.ownerId);
            return 0;
        }

        short damage = OnCarDamageByExplosion(data.explosionDamage, data.ownerId);
        var from = Frame.PointToLocal(explorePos);
        SufferEffects(data, SignOf(data.spinAxis == SpinAxis.Pitch ? from.Z : from.X));
        return damage;
    }

    /// <summary>A blast that shoves the car instead of spinning it.</summary>
    public virtual void OnTakeForceImpact(uint ownerId, int weaponId, short damage, Vector3 direction)
    {
        if (IsShieldActive()) return;
        OnCarDamageByExplosion(damage, ownerId);
        Kart.rb.Kick(direction);
    }

    public void OnTakeDamageAOE(ProjectileBase projectile) => OnCarDamageByWeapon(projectile);

    /// <param name="ownerId">This car's own id when its shield reports a hit, and the attacker's when a blast does.</param>
    public virtual void OnShieldDamageByExplosion(short damage, uint ownerId) { }

    protected virtual short OnShieldDamageByWeapon(ProjectileBase projectile) => Capped(projectile.kineticDamage);

    /// <summary>Answers the damage, or 0 for a car that has finished.</summary>
    protected virtual short OnCarDamageByExplosion(short damage, uint ownerId)
    {
        if (HasFinished) return 0;
        Wound(Capped(damage), ownerId);
        return damage;
    }

    /// <summary>A hit or a blast has taken the last of this car's health.</summary>
    protected abstract void OnTakenOut(BaseShootingController killer, int killerHealed);

    static short Capped(short damage) => Math.Clamp(damage, (short)0, MostDamage);

    static int SignOf(float value) => value < 0f ? -1 : 1;

    void Wound(short damage, uint attackerId)
    {
        if (damage < 1) return;
        bool wasAlive = CurrentHP > 0;
        LoseHealth(damage);
        if (!wasAlive) return;
        Wounded?.Invoke();
        if (CurrentHP == 0) OnRecoverByKillOpponent(attackerId);
    }

    /// <summary>Each hit, blast and burn tick shows a number of its own, each at its own place over the car.</summary>
    void LoseHealth(short damage)
    {
        CurrentHP -= damage;
        Text3DManager.Existing?.AddText(damage.ToString(), CarProps.refColliders.Transform, Color.Red);
    }

    void OnRecoverByKillOpponent(uint ownerId)
    {
        if (SpawnManager.Existing?.GetCarById(ownerId) is not { } killer) return;
        float regeneration = killer.MaxHp * VelkConfigManager.configGameLogic.record.killHPRegen / 100f;
        OnTakenOut(killer, killer.Heal((int)MathF.Round(regeneration, MidpointRounding.ToEven)));
    }

    void SufferEffects(in DamageData hit, int spinDir)
    {
        if (hit.burningDamage >= 1) OnCarDamageByBurning(hit.burningDamage, hit.subDuration);
        if (hit.slow > 0f) OnSlow(hit.slow, hit.subDuration);
        if (hit.spinCount >= 1)
            OnSpin(hit.spinAxis, hit.spinCount, spinDir * hit.sidewardsModifier, hit.upwardsModifier, spinDir);
    }
}
