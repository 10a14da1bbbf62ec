using System.Globalization;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The values of cars and weapons by level. The race and the garage both ask here, so they always agree.</summary>
public static class TarvoltUtils
{
    const int Hundred = 100;

    /// <summary>The values of a car that grow with its level, each by its own row of <c>ConfigUpgradeAttribute</c>.</summary>
    public static readonly string[] GrowingCarStats =
    [
        nameof(ConfigCarStatsRecord.maxHP), nameof(ConfigCarStatsRecord.maxSpeed), nameof(ConfigCarStatsRecord.maxSteer),
        nameof(ConfigCarStatsRecord.boostAccelAdd),
    ];

    public static int GetCarMaxHPByLevel(int carId, int level) =>
        (int)Grown(CarStats(carId).maxHP, Growth(nameof(ConfigCarStatsRecord.maxHP)).growPercent, level);

    public static float GetCarMaxSpeedByLevel(int carId, int level) =>
        CarStats(carId).maxSpeed + Growth(nameof(ConfigCarStatsRecord.maxSpeed)).growValue * (level - 1);

    public static float GetCarMaxSteerByLevel(int carId, int level) =>
        Grown(CarStats(carId).maxSteer, Growth(nameof(ConfigCarStatsRecord.maxSteer)).growPercent, level);

    public static float GetCarMaxBoostAccelAddByLevel(int carId, int level) =>
        CarStats(carId).boostAccelAdd + Growth(nameof(ConfigCarStatsRecord.boostAccelAdd)).growValue * (level - 1);

    public static float GetWeaponAttribute(int itemId, AttributeID attId, int level) =>
        GetWeaponAttribute(itemId, (int)attId, level);

    public static float GetWeaponAttribute(int itemId, int attId, int level)
    {
        var attribute = configAttribute.GetAttributeByID(attId) ?? throw NoRow(nameof(ConfigAttribute), attId);
        float value = typeof(ConfigWeaponStatsRecord).GetField(attribute.keyValue)?.GetValue(WeaponStats(itemId)) switch
        {
            int whole => whole,
            float real => real,
            _ => throw new InvalidOperationException($"Attribute {attId}: \"{attribute.keyValue}\" is no numeric weapon column"),
        };
        return attribute.valueUpgrade > 0 ? Grown(value, attribute.valueUpgrade, level) : value;
    }

    /// <summary>Whether a weapon attribute can take its base value from that column.</summary>
    public static bool IsWeaponValueColumn(string column) =>
        typeof(ConfigWeaponStatsRecord).GetField(column)?.FieldType is { } type && (type == typeof(int) || type == typeof(float));

    public static AmmoData GetAmmoData(int itemId, int level)
    {
        var weapon = WeaponStats(itemId);
        int hundredths = weapon.ammoRate * (level - 1);
        return new AmmoData(weapon.maxAmmo + hundredths / Hundred, level < 2 ? 0 : hundredths % Hundred);
    }

    /// <summary>The shots of one pick-up: the guaranteed ones, and with luck one more.</summary>
    public static int GetAmmoCount(int itemId, int level)
    {
        var ammo = GetAmmoData(itemId, level);
        return ammo.extraRate >= Rng.Range(1, Hundred + 1) ? ammo.count + 1 : ammo.count;
    }

    /// <summary>A stat as the garage shows it: one decimal place, left out when it is 0.</summary>
    /// <remarks>
    /// Rounds the seven significant digits that a float is written with, halves away from zero, so 2.35 shows as 2.4.
    /// Formatting the float itself would round its binary value, a little under 2.35, and send exact halves to even.
    /// </remarks>
    public static string ToRoundString(float value) => value <= 0f
        ? value.ToString(CultureInfo.InvariantCulture)
        : Math.Round((decimal)value, 1, MidpointRounding.AwayFromZero).ToString("0.#", CultureInfo.InvariantCulture);

    static float Grown(float value, float percentPerLevel, int level) => value * percentPerLevel / Hundred * (level - 1) + value;

    static ConfigCarStatsRecord CarStats(int id) => configCarStats.GetStatsById(id) ?? throw NoRow(nameof(ConfigCarStats), id);

    static ConfigWeaponStatsRecord WeaponStats(int id) =>
        configWeaponStats.GetItemByID(id) ?? throw NoRow(nameof(ConfigWeaponStats), id);

    static ConfigUpgradeAttributeRecord Growth(string stat) =>
        configUpgradeAttribute.GetConfigUpgradeAttributeByStat(stat) ?? throw NoRow(nameof(ConfigUpgradeAttribute), stat);

    static InvalidOperationException NoRow(string table, object key) => new($"{table} has no row {key}");
}
