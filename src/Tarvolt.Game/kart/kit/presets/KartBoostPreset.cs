/*
 * Holds the boost part of a kart's tuning as plain data. The base class fills and copies the
 * fields by reflection, so one without a public namesake on Kart throws MissingFieldException as
 * soon as a preset is constructed.
 */
namespace Tarvolt.Game;

/// <summary>How a kart earns and spends boost.</summary>
public sealed class KartBoostPreset : KartPreset
{
    public KartBoostType boostType;
    public bool canBoost;
    public float boostSpeedAdd;
    public float boostAccelAdd;
    public float boostDrive;
    public float boostPower;
    public int maxBoosts;
    public float autoBoostInterval;
    public float driftManualBoostLimit;
    public float boostRate;
    public float boostBurnRate;
    public float boostGroundPush;
    public float boostAirPush;
    public float airLandBoost;
    public float boostAmount;
    public float boostAmountLimit;
    public float boostReserveLimit;
    public bool brakeCancelsBoost;
    public bool wallCollisionCancelsBoost;
    public float boostWheelie;
}
