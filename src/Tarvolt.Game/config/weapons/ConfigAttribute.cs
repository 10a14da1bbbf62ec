namespace Tarvolt.Game;

/// <summary>The weapon values that the garage lists, and how each grows with level.</summary>
public sealed class ConfigAttribute : VelkConfigDataTable<ConfigAttributeRecord>
{
    public ConfigAttributeRecord? GetAttributeByID(int id) => GetRecordByIndex(nameof(ConfigAttributeRecord.id), id);

    protected override bool HasRequiredRows => Enum.GetValues<AttributeID>().All(id =>
        GetAttributeByID((int)id) is { } row && TarvoltUtils.IsWeaponValueColumn(row.keyValue));

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigAttributeRecord.id));
}

/// <summary>One <see cref="AttributeID"/>.</summary>
public sealed class ConfigAttributeRecord
{
    public int id;
    public string attributeName = "";
    public string iconName = "";
    /// <summary>Percent of the base value gained per level. Negative marks the two ammunition rows.</summary>
    public int valueUpgrade;
    /// <summary>The column of <see cref="ConfigWeaponStatsRecord"/> that holds the base value.</summary>
    public string keyValue = "";
}
