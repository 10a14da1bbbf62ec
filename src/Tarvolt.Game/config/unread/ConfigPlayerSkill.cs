/*
 * Finds one skill by id through the index that RebuildIndex builds on that field; the result can
 * be null.
 */
namespace Tarvolt.Game;

/// <summary>A skill tree. The registry does not load it.</summary>
public sealed class ConfigPlayerSkill : VelkConfigDataTable<ConfigPlayerSkillRecord>
{
    public ConfigPlayerSkillRecord? GetSkillByID(int id) => GetRecordByIndex(nameof(ConfigPlayerSkillRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigPlayerSkillRecord.id));
}

/// <summary>One skill.</summary>
public sealed class ConfigPlayerSkillRecord
{
    public int id;
    public string name = "";
    public string describe = "";
    public int maxPoint;
    /// <summary>
    /// Kept as text, unlike the whole-number point and tier columns, so a caller that needs a
    /// number must parse it.
    /// </summary>
    public string value = "";
    public int requireUpgradedPoint;
    public int tier;
    public int skillType;
    public string unit = "";
}
