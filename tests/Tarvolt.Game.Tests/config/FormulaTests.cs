/*
 * Checks the formulas that turn a level into car stats, weapon damage and ammunition, and the
 * rounding of stats for display. The constructor starts an empty game, writes its own numbers over
 * the shipped tables and only then loads them, since the formulas read the loaded tables. Each
 * test then asks TarvoltUtils for values that can be worked out by hand from those numbers.
 */
namespace Tarvolt.Game.Tests;

public sealed class FormulaTests : IDisposable
{
    const int Car = 1000, Weapon = 2003;

    readonly TestGame _game = TestGame.Empty();

    // Numbers of the test's own, so that tuning the shipped tables breaks nothing here.
    public FormulaTests()
    {
        TableFiles.Change("ConfigCarStats", Car, "maxHP", "333");
        TableFiles.Change("ConfigCarStats", Car, "maxSpeed", "30");
        TableFiles.Change("ConfigCarStats", Car, "maxSteer", "2");
        TableFiles.Change("ConfigCarStats", Car, "boostAccelAdd", "1");
        // Each row has a percent cell and then a value cell, and the 9 sits in the one its stat
        // must not use, so reading the wrong column changes the results.
        TableFiles.Override("ConfigUpgradeAttribute",
            "header\nmaxHP\t10\t9\nmaxSpeed\t9\t0.5\nmaxSteer\t25\t9\nboostAccelAdd\t9\t0.25");
        TableFiles.Change("ConfigAttribute", (int)AttributeID.KineticDamage, "valueUpgrade", "10");
        TableFiles.Change("ConfigAttribute", (int)AttributeID.MaxAmmo, "valueUpgrade", "-1");
        TableFiles.Change("ConfigWeaponStats", Weapon, "kineticDamage", "50");
        TableFiles.Change("ConfigWeaponStats", Weapon, "maxAmmo", "10");
        TableFiles.Change("ConfigWeaponStats", Weapon, "ammoRate", "30");
        VelkConfigManager.Instance.LoadAllConfigLocal();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 333, 30f, 2f, 1f)]
    [InlineData(2, 366, 30.5f, 2.5f, 1.25f)]
    [InlineData(5, 466, 32f, 4f, 2f)]
    public void Health_and_steering_grow_by_percent_and_speed_and_boost_by_value(int level, int hp, float speed, float steer,
        float boost)
    {
        // Growth counts from level 1 and is not compounded: at level 5 health is 333 plus four
        // times 10 percent, 466.2, cut to 466, while speed is 30 plus four times 0.5.
        Assert.Equal(hp, TarvoltUtils.GetCarMaxHPByLevel(Car, level));
        Assert.Equal(speed, TarvoltUtils.GetCarMaxSpeedByLevel(Car, level));
        Assert.Equal(steer, TarvoltUtils.GetCarMaxSteerByLevel(Car, level));
        Assert.Equal(boost, TarvoltUtils.GetCarMaxBoostAccelAddByLevel(Car, level));
    }

    [Theory]
    [InlineData(1, 50f, 10, 0)]
    [InlineData(5, 70f, 11, 20)]
    [InlineData(9, 90f, 12, 40)]
    public void A_weapon_gains_damage_and_hundredths_of_a_shot(int level, float damage, int shots, int extraRate)
    {
        Assert.Equal(damage, TarvoltUtils.GetWeaponAttribute(Weapon, AttributeID.KineticDamage, level));
        Assert.Equal(10f, TarvoltUtils.GetWeaponAttribute(Weapon, AttributeID.MaxAmmo, level));
        // Shots grow by ammoRate hundredths a level, whatever MaxAmmo says: level 5 has 10 + 4 ×
        // 0.30 = 11.20, kept as 11 and 20.
        Assert.Equal(new AmmoData(shots, extraRate), TarvoltUtils.GetAmmoData(Weapon, level));

        // The count varies between calls, so only its mean is checked; at level 5 it has to come
        // near 11.2.
        double average = Enumerable.Range(0, 100_000).Average(_ => TarvoltUtils.GetAmmoCount(Weapon, level));
        Assert.Equal(shots + extraRate / 100.0, average, tolerance: 0.005);
    }

    /// <summary>
    /// Halves round up, so 2.25 gives 2.3, and 2.35 gives 2.4 although the nearest float lies just
    /// below it. A negative value keeps its decimals.
    /// </summary>
    [Theory]
    [InlineData(20f, "20")]
    [InlineData(2.25f, "2.3")]
    [InlineData(2.35f, "2.4")]
    [InlineData(0.96f, "1")]
    [InlineData(0.04f, "0")]
    [InlineData(0f, "0")]
    [InlineData(-1.25f, "-1.25")]
    public void Stats_are_shown_with_one_decimal_at_most(float value, string text) =>
        Assert.Equal(text, TarvoltUtils.ToRoundString(value));
}
