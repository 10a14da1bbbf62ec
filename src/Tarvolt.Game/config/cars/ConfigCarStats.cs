namespace Tarvolt.Game;

/// <summary>How each car drives at level 1.</summary>
public sealed class ConfigCarStats : VelkConfigDataTable<ConfigCarStatsRecord>
{
    public ConfigCarStatsRecord? GetStatsById(int id) => GetRecordByIndex(nameof(ConfigCarStatsRecord.id), id);

    /// <summary>Every car needs its values, in the garage and in a race. The car table is loaded by now.</summary>
    protected override bool HasRequiredRows =>
        VelkConfigManager.configCar.GetAllCars().All(car => GetStatsById(car.id) != null);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigCarStatsRecord.id));
}

/// <summary>Base values of one car. The four limits are the full scale of the garage's bars.</summary>
public sealed class ConfigCarStatsRecord
{
    public int id;
    public string name = "";
    public int maxHP;
    public float maxSpeed;
    public float maxSteer;
    public float minSteer;
    public float minDriftAngle;
    public float maxDriftAngle;
    public float boostSpeedAdd;
    public float boostAccelAdd;
    public float maxHPLimit;
    public float maxSpeedLimit;
    public float maxSteerAngleLimit;
    public float boostAccelAddLimit;
    public int mass;
}
