namespace Tarvolt.Game;

/// <summary>A mounted weapon: turns one press into launched projectiles, as its ammunition and cooldown allow.</summary>
public abstract partial class BaseWeapon : Component
{
    const float SalvoInterval = 0.1f;
    const int ScatterSteps = 10;
    const float ScatterStep = 0.1f;

    float _countCoolDownBullet;

    /// <summary>Raised for each projectile that leaves.</summary>
    public event Action? OnFired;

    public ConfigWeaponStatsRecord WeaponStat { get; set; } = null!;
    public WeaponController Controller { get; set; } = null!;
    public uint OwnerId { get; set; }

    public int CurrentAmmo
    {
        get;
        set => field = Math.Max(value, 0);
    }

    protected bool IsLoaded => CurrentAmmo > 0 && _countCoolDownBullet <= 0f;

    public virtual bool IsCanFire() => IsLoaded;

    /// <summary>The share of the cooldown that is left. It goes on falling below 0.</summary>
    public float GetGunCoolDown() => WeaponStat.timeBulletCooldown > 0f
        ? _countCoolDownBullet / WeaponStat.timeBulletCooldown
        : 0f;

    public void RestoreCooldown() => _countCoolDownBullet = 0f;

    /// <summary>Only an empty weapon is refilled.</summary>
    /// <param name="amount">0 for the full load of the weapon's level.</param>
    public void RefillAmmo(ushort amount)
    {
        if (CurrentAmmo > 0) return;
        CurrentAmmo = amount == 0 && this.Combatant() is { } car
            ? TarvoltUtils.GetAmmoCount(WeaponStat.id, car.GetWeapon(WeaponStat.id)?.Level ?? 1)
            : amount;
    }

    public virtual void OnUpdate() => _countCoolDownBullet -= Time.Delta;

    /// <summary>One press, which costs one round however many projectiles it launches. False if the weapon refuses.</summary>
    public virtual bool Fire(
        Vector3 position, Quaternion dir, Transform? target, IReadOnlyList<Collider>? listIgnoreCols = null,
        bool isCriticalDamage = false, Transform? cameraRadar = null, float carSpeed = 0f)
    {
        if (!SpendRound()) return false;
        for (int i = 0; i < WeaponStat.firingAmount; i++)
        {
            var start = WeaponStat.firingAmount == 1 ? position : Scattered(position);
            FireBullet(new Shot(start, dir, target, listIgnoreCols, cameraRadar, carSpeed));
        }

        return true;
    }

    /// <summary>A salvo, dealt out over the targets in turn. It takes nothing from the car's speed.</summary>
    public bool Fire(
        Transform trans, Quaternion dir, IReadOnlyList<Transform> targets, IReadOnlyList<Collider>? listIgnoreCols = null,
        bool isCriticalDamage = false, Transform? cameraRadar = null, float carSpeed = 0f)
    {
        if (!SpendRound()) return false;
        StartRoutine(Salvo(trans, [.. targets], new Shot(default, dir, null, listIgnoreCols, cameraRadar)));
        return true;
    }

    protected void FireBullet(Shot shot)
    {
        if (_nBullet is null || ProjectileBase.TakeCopyOf(_nBullet, OwnerId) is not { } projectile) return;
        if (projectile is BallisticProjectile && GameController.Existing is { } race)
            shot = shot with { Target = LeadingRival(race) };
        projectile.Launch(shot, _nBullet.IsLocalTransform ? Controller.Transform.Parent : null);
        OnFired?.Invoke();
    }

    Transform? LeadingRival(GameController race) =>
        race.RacingCarList.Find(car => !car.IsFinishRace && !car.IsDead && car.Uid != OwnerId)?.Transform;

    bool SpendRound()
    {
        if (!IsLoaded || _nBullet is null) return false;
        _countCoolDownBullet = WeaponStat.timeBulletCooldown;
        CurrentAmmo--;
        return true;
    }

    Vector3 Scattered(Vector3 position) =>
        position + Transform.Right * (Rng.Range(-ScatterSteps, ScatterSteps + 1) * ScatterStep);

    IEnumerator<Wait> Salvo(Transform mount, Transform[] targets, Shot shot)
    {
        for (int i = 0; i < WeaponStat.firingAmount; i++)
        {
            var target = targets.Length > 0 ? targets[i % targets.Length] : null;
            FireBullet(shot with { Position = Scattered(mount.Position), Target = target });
            yield return Wait.Seconds(SalvoInterval);
        }
    }
}
