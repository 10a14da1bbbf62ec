/*
 * Checks the car tables against each other and against the ids that the code relies on. Run first
 * walks the cars, then the parts and finishes, and last asks for the rows that must exist under
 * fixed keys. Failures are added to the shared Findings under its current subject, which Rows
 * moves from row to row, and checking goes on after them.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>Cars and their cosmetic parts.</summary>
static class CarTableCheck
{
    /// <summary>
    /// The first must be unlocked from the start, while the tutorial's car just needs a row.
    /// </summary>
    const int FirstCar = 1000, TutorialCar = 1018;

    public static void Run(Findings findings)
    {
        foreach (var car in findings.Rows(configCar)) CheckCar(findings, car);
        CheckParts(findings);
        CheckFinishes(findings);

        // Rows left the subject on the last table walked, so it is set again before the check
        // below. NeedEach sets it by itself.
        findings.About(nameof(ConfigCar));
        findings.Expect(configCar.GetCarByID(FirstCar) is { isUnlock: true }, $"a new player must own car {FirstCar}");
        findings.NeedEach(nameof(ConfigCar), configCar.GetCarByID, TutorialCar);
        findings.NeedEach(nameof(ConfigCarDecal), configCarDecal.GetConfigCarDecalByID, 11802);
        findings.NeedEach(nameof(ConfigCarFlake), configCarFlake.GetConfigFlakeById, 21805);
        findings.NeedEach(nameof(ConfigCarWheel), configCarWheel.GetWheelById, 3000, 3003);
        // The keys 0 to 9: the second argument is a count, not the last key.
        findings.NeedEach(nameof(ConfigCarColor), configCarColor.GetCarColorByID, Enumerable.Range(0, 10));
        findings.NeedEach(nameof(ConfigCarAccessories), configCarAccessories.GetConfigById, 30000, 30001);
        findings.NeedEach(nameof(ConfigUpgradeAttribute), configUpgradeAttribute.GetConfigUpgradeAttributeByStat,
            "maxHP", "maxSpeed", "maxSteer", "boostAccelAdd");
    }

    static void CheckCar(Findings findings, ConfigCarRecord car)
    {
        findings.Expect(ItemID.IsCar(car.id), "the id is no car id");
        findings.Expect(car.carName == car.carPlayerPrefab, "the race template must have the car's name");
        // Exactly three parts: "1;0;2" passes, while "1;2" and "1;x;2" are reported.
        findings.Expect(car.carPosition.Split(';') is { Length: 3 } xyz && xyz.All(part => float.TryParse(part, out _)),
            "carPosition is not three numbers");
        findings.Member<CarClass>(car.carClass);
        // An enum value without a name turns into its number as text, such as "99", which matches
        // no member and is reported.
        findings.Member(car.Rarity);
        findings.Member(car.PriceType);
        findings.Need(configCarStats.GetStatsById(car.id), "row of stats");
        findings.Need(configCarColor.GetCarColorByID(car.defaultCarColor), $"colour {car.defaultCarColor}");
        findings.Need(configCarColor.GetCarColorByID(car.defaultDecalColor), $"colour {car.defaultDecalColor}");

        // One message covers three mistakes, so whoever reads it has to look up the part to see
        // which one applies.
        void Default(int id, bool fits) => findings.Expect(fits, $"default part {id} is missing, not free or does not fit");

        // A missing row is null and fails the pattern, so carId is read only from a row that
        // exists. Decals and flakes belong to one car, so another car's does not fit.
        Default(car.defaultCarDecal,
            configCarDecal.GetConfigCarDecalByID(car.defaultCarDecal) is { isAvailable: true } decal && decal.carId == car.id);
        Default(car.defaultCarFlake,
            configCarFlake.GetConfigFlakeById(car.defaultCarFlake) is { isAvailable: true } flake && flake.carId == car.id);
        // Wheels are not tied to a car, so being there and being available is enough.
        Default(car.defaultCarWheel, configCarWheel.GetWheelById(car.defaultCarWheel) is { isAvailable: true });
        Default(car.defaultCarHatAccessories, IsFree(car.defaultCarHatAccessories, AccessoriesType.HAT));
        Default(car.defaultCarFlagAccessories, IsFree(car.defaultCarFlagAccessories, AccessoriesType.FLAG));
    }

    /// <summary>
    /// The type must match too, so a flag given as the default hat is reported even if it is
    /// available.
    /// </summary>
    static bool IsFree(int accessory, AccessoriesType type) =>
        configCarAccessories.GetConfigById(accessory) is { isAvailable: true } row && row.AccessoriesType == type;

    /// <summary>
    /// Checks from the part's side what CheckCar does from the car's: a decal or flake whose car
    /// has no row is found here even if no car names it as a default.
    /// </summary>
    static void CheckParts(Findings findings)
    {
        void Part(bool idFits, Rarity rarity, PriceType priceType)
        {
            findings.Expect(idFits, "the id is outside the range of its kind");
            findings.Member(rarity);
            findings.Member(priceType);
        }

        foreach (var colour in findings.Rows(configCarColor)) findings.Colour(colour.carColor);
        foreach (var wheel in findings.Rows(configCarWheel)) Part(ItemID.IsWheel(wheel.id), wheel.Rarity, wheel.PriceType);
        foreach (var accessory in findings.Rows(configCarAccessories))
        {
            Part(ItemID.IsAccessories(accessory.id), accessory.Rarity, accessory.PriceType);
            findings.Member(accessory.AccessoriesType);
        }

        foreach (var decal in findings.Rows(configCarDecal))
        {
            Part(ItemID.IsDecal(decal.id), decal.Rarity, decal.PriceType);
            findings.Need(configCar.GetCarByID(decal.carId), $"car {decal.carId}");
        }

        foreach (var flake in findings.Rows(configCarFlake))
        {
            Part(ItemID.IsFlake(flake.id), flake.Rarity, flake.PriceType);
            findings.Need(configCar.GetCarByID(flake.carId), $"car {flake.carId}");
            // Flakes find their finish by name, not by id, so renaming a finish means renaming it
            // in the flakes as well.
            findings.Need(configCarFlakeAttribute.GetAttributeByName(flake.flakeName), $"finish {flake.flakeName}");
        }
    }

    static void CheckFinishes(Findings findings)
    {
        foreach (var finish in findings.Rows(configCarFlakeAttribute))
        {
            // A finish may leave a colour empty, so just the filled ones must be six hex digits,
            // with or without a leading "#".
            string[] colours = [finish.baseColor, finish.secondColor, finish.reflectionColor];
            foreach (string colour in colours.Where(colour => colour != "")) findings.Colour(colour);
        }
    }
}
