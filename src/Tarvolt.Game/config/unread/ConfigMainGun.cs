/*
 * Holds the fixed guns, to be listed whole or looked up one at a time through the index that
 * RebuildIndex builds on id.
 */
namespace Tarvolt.Game;

/// <summary>Fixed guns.</summary>
public sealed class ConfigMainGun : VelkConfigDataTable<ConfigMainGunRecord>
{
    public ConfigMainGunRecord? GetGunByID(int id) => GetRecordByIndex(nameof(ConfigMainGunRecord.id), id);

    public IReadOnlyList<ConfigMainGunRecord> GetAllGun() => Records;

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigMainGunRecord.id));
}

/// <summary>One fixed gun.</summary>
public sealed class ConfigMainGunRecord
{
    public int id;
    public string name = "";
    public string prefabName = "";
    public string iconName = "";
    public float timeBulletCooldown;
    public float timeMuzzleCooldown;
    public float timeCooldownOverHeat;
    public float timeFire;
    public float speed;
    public int kineticDamage;
    public float percentDamage;
    public int rarity;

    /// <summary>
    /// The cast does not check its input: a number with no named rarity passes through unchanged
    /// instead of throwing.
    /// </summary>
    public Rarity Rarity => (Rarity)rarity;
}
