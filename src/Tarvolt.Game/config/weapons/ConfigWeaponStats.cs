namespace Tarvolt.Game;

/// <summary>How each weapon fights at level 1.</summary>
public sealed class ConfigWeaponStats : VelkConfigDataTable<ConfigWeaponStatsRecord>
{
    public ConfigWeaponStatsRecord? GetItemByID(int id) => GetRecordByIndex(nameof(ConfigWeaponStatsRecord.id), id);

    public ConfigWeaponStatsRecord? GetItemByName(string name) =>
        GetRecordByIndex(nameof(ConfigWeaponStatsRecord.prefabWeapon), name);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigWeaponStatsRecord.id));
        RebuildIndexByField<string>(nameof(ConfigWeaponStatsRecord.prefabWeapon));
    }
}

/// <summary>Base values of one weapon, which its projectiles copy.</summary>
public sealed class ConfigWeaponStatsRecord
{
    public int id;
    public string name = "";
    public string iconName = "";
    /// <summary>The template, and the name by which a car's slots know the weapon.</summary>
    public string prefabWeapon = "";
    public string prefabBullet = "";
    public int maxAmmo;
    /// <summary>Hundredths of a shot gained per level.</summary>
    public int ammoRate;
    public int firingAmount;
    public float timeBulletCooldown;
    public float timeMuzzleCooldown;
    public float speed;
    public int kineticDamage;
    public int burningDamage;
    public int explosiveDamage;
    public int sidewardsModifier;
    public float radiusImpact;
    public float upwardsModifier;
    public int spinAxis;
    public int spinCount;
    /// <summary>"true" or "false".</summary>
    public string followTarget = "";
    public int firingType;
    public int weaponType;
    /// <summary>Seconds that the projectile lives.</summary>
    public float duration = 5;
    /// <summary>Seconds that its burning, slowing or holding lasts.</summary>
    public float subDuration;
    public int armorGauge = 100;
    public int hpRestore = 10;
    public int percentHp;
    public int percentDmg;
    public float slow;

    public SpinAxis SpinAxis => (SpinAxis)spinAxis;
    public FiringType FiringType => (FiringType)firingType;
    public WeaponType WeaponType => (WeaponType)weaponType;
}
