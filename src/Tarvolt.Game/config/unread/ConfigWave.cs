/*
 * Finds one wave's enemy count, percentages and abilities by wave number, which is the key that
 * RebuildIndex indexes; the result can be null.
 */
namespace Tarvolt.Game;

/// <summary>Waves of enemies.</summary>
public sealed class ConfigWave : VelkConfigDataTable<ConfigWaveRecord>
{
    public ConfigWaveRecord? GetWave(int wave) => GetRecordByIndex(nameof(ConfigWaveRecord.wave), wave);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigWaveRecord.wave));
}

/// <summary>One wave.</summary>
public sealed class ConfigWaveRecord
{
    public int wave;
    public int numEnemies;
    public float hPercent;
    public float damagePercent;
    public bool canDrift;
    public bool canUseSpecialSkill;
}
