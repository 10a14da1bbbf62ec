/*
 * Computes a car's values at a given level and writes them to labels and sliders. The sliders
 * divide by the limits in the car's stats row; without a row, Draw returns early and the previous
 * car's values stay.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>A car's four values, each as a number and as a share of the most that any car can have.</summary>
public sealed class CarStatsPanel : Component
{
    /// <summary>Steering values are too small to compare at a glance.</summary>
    const float SteeringScale = 10f;

    public Label vehicleArmorValue = null!;
    public Label vehicleMaxSpeedValue = null!;
    public Label vehicleNitroBoostValue = null!;
    public Label vehicleSteeringAngleValue = null!;
    public Slider maxHpProgress = null!;
    public Slider maxSpeedProgress = null!;
    public Slider maxNitroProgress = null!;
    public Slider maxSteeringProgress = null!;

    public void Draw(int carId, int level)
    {
        if (configCarStats.GetStatsById(carId) is not { } stats) return;
        int armour = TarvoltUtils.GetCarMaxHPByLevel(carId, level);
        float speed = TarvoltUtils.GetCarMaxSpeedByLevel(carId, level);
        float nitro = TarvoltUtils.GetCarMaxBoostAccelAddByLevel(carId, level);
        float steering = TarvoltUtils.GetCarMaxSteerByLevel(carId, level);

        vehicleArmorValue.Text = $"{armour}";
        vehicleMaxSpeedValue.Text = $"{speed:0.###}";
        vehicleNitroBoostValue.Text = $"{nitro:0.###}";
        // Only the text is scaled: a steering of 3.2 is written from 32, while its slider below
        // uses 3.2.
        vehicleSteeringAngleValue.Text = TarvoltUtils.ToRoundString(steering * SteeringScale);

        // Truncate drops the limit's fraction but returns a float, so the division keeps its
        // decimals: 450 armour against a limit of 600.9 fills 450 / 600 = 0.75.
        maxHpProgress.Value = armour / MathF.Truncate(stats.maxHPLimit);
        maxSpeedProgress.Value = speed / MathF.Truncate(stats.maxSpeedLimit);
        maxNitroProgress.Value = nitro / stats.boostAccelAddLimit;
        maxSteeringProgress.Value = steering / stats.maxSteerAngleLimit;
    }
}
