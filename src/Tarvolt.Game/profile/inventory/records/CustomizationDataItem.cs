/*
 * Holds the part ids that one car wears, one per slot, filled from the car's config row or left at
 * the property defaults, where hat and flag alone start above 0.
 */
namespace Tarvolt.Game;

/// <summary>The parts fitted to one car.</summary>
public sealed record CustomizationDataItem
{
    /// <summary>
    /// An empty hat slot holds this id, not 0, in a record created without DefaultsOf.
    /// </summary>
    public const int NoHat = 30000;
    public const int NoFlag = 30001;

    /// <summary>Paint colour.</summary>
    public int cId { get; set; }

    /// <summary>Wheel.</summary>
    public int wId { get; set; }

    /// <summary>Decal.</summary>
    public int dId { get; set; }

    /// <summary>Decal colour.</summary>
    public int dcId { get; set; }

    /// <summary>Flake.</summary>
    public int fId { get; set; }

    /// <summary>Hat.</summary>
    public int ahId { get; set; } = NoHat;

    /// <summary>Flag.</summary>
    public int afId { get; set; } = NoFlag;

    /// <summary>
    /// Builds a new record on each call, so later changes to it leave the config row as it was.
    /// </summary>
    public static CustomizationDataItem DefaultsOf(ConfigCarRecord car) => new()
    {
        cId = car.defaultCarColor,
        wId = car.defaultCarWheel,
        dId = car.defaultCarDecal,
        dcId = car.defaultDecalColor,
        fId = car.defaultCarFlake,
        ahId = car.defaultCarHatAccessories,
        afId = car.defaultCarFlagAccessories,
    };
}
