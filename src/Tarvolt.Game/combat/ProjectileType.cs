namespace Tarvolt.Game;

/// <summary>The weapon that a shot, blast or hit came from. The number is the weapon's item id.</summary>
public enum ProjectileType
{
    Rocket = 2003,
    Mortar = 2004,
    BouncingBomb = 2005,
    Mine = 2006,
    HomingMissile = 2007,
    EMP = 2008,
    Shield = 2009,
    NapalmTrap = 2011,
    NapalmMissile = 2012,
    NapalmBomb = 2013,
    Spinner = 2014,
    ShockWave = 2015,
    SelfDestruction = 2016,
    Converter = 2017,
    SpikeTrip = 2018,
    SwarmerMissile = 2019,
    Ghost = 2020,
    BallisticMissile = 2021,
    OverchargeShield = 2022,
    Ram = 2023,
    DeflectShield = 2024,
}
