/*
 * Checks that weapons, their stats, upgrade lists and attributes fit together. A weapon's id is
 * the key to three tables, and CheckCard follows it from the card to the stats and the upgrade
 * list, while CheckStats tests each stats row by itself and against the others. Run also covers
 * two weapons that are found by name, and the attribute rows, whose keyValue must name a field of
 * the stats record.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>Weapons, their stats and their attributes.</summary>
static class WeaponTableCheck
{
    public static void Run(Findings findings)
    {
        findings.NeedEach(nameof(ConfigWeapon), type => configWeapon.GetItemById((int)type), Enum.GetValues<ProjectileType>());
        findings.NeedEach(nameof(ConfigAttribute), id => configAttribute.GetAttributeByID((int)id),
            Enum.GetValues<AttributeID>());
        foreach (var weapon in findings.Rows(configWeapon)) CheckCard(findings, weapon);
        foreach (var stats in findings.Rows(configWeaponStats)) CheckStats(findings, stats);

        findings.Expect(configWeaponStats.GetItemByName("RollingBomb")?.id == (int)ProjectileType.BouncingBomb,
            "the tutorial hands out the bouncing bomb as \"RollingBomb\"");
        var strike = configWeaponStats.GetItemByName("2021");
        // The pattern fails on null, so strike.duration is read only when the row exists. A
        // subDuration of 2 asks for a duration of at least 3.
        findings.Expect(
            strike is { WeaponType: WeaponType.Trap or WeaponType.PowerUp, subDuration: >= 1 }
            && strike.duration >= strike.subDuration + 1,
            "the ballistic strike \"2021\" must fire without a target and outlive its lock");

        foreach (var attribute in findings.Rows(configAttribute))
        {
            // GetField finds only public fields here and minds upper and lower case; a name it
            // does not find gives a null type, which fails.
            var type = typeof(ConfigWeaponStatsRecord).GetField(attribute.keyValue)?.FieldType;
            findings.Expect(type == typeof(int) || type == typeof(float),
                $"\"{attribute.keyValue}\" is no numeric weapon column");
        }

        findings.Expect(configAttribute.Records.Count(row => row.attributeName == "Ammo") == 1,
            "one row must be labelled \"Ammo\"");
    }

    static void CheckCard(Findings findings, ConfigWeaponRecord weapon)
    {
        findings.Member(weapon.Rarity);
        findings.Expect(weapon.rate > 0, "no item box would ever give it");
        findings.Need(configWeaponStats.GetItemByID(weapon.id), "row of stats");
        var upgrade = findings.Need(configUpgradeItem.GetConfigById(weapon.id), "list of attributes");
        // A missing list was reported above, and empty text takes its place so that the remaining
        // checks go on.
        foreach (int id in findings.Numbers(upgrade?.idAttribute ?? ""))
            findings.Need(configAttribute.GetAttributeByID(id), $"attribute {id}");
    }

    static void CheckStats(Findings findings, ConfigWeaponStatsRecord stats)
    {
        findings.Member(stats.WeaponType);
        findings.Member(stats.FiringType);
        findings.Member(stats.SpinAxis);
        findings.Expect(bool.TryParse(stats.followTarget, out _), "followTarget is neither true nor false");
        findings.Expect(stats is { maxAmmo: > 0, firingAmount: > 0, timeBulletCooldown: > 0, prefabBullet: not "" },
            "it needs ammunition, a cooldown and a projectile");
        // Leaves the row itself out, as it would otherwise clash with its own templates. When two
        // rows share one, both are reported.
        var others = configWeaponStats.Records.Except([stats]);
        findings.Expect(others.All(row => row.prefabWeapon != stats.prefabWeapon && row.prefabBullet != stats.prefabBullet),
            "it shares a template with another weapon");
    }
}
