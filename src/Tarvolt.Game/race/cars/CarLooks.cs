/*
 * Gathers the part ids for one car into an immutable value, which CarPropsComponent.Wear then
 * applies. The ids come from the player's garage choices, from those choices with fixed tutorial
 * parts laid over them, from a random draw on the config tables, or from a story bot's row.
 */
namespace Tarvolt.Game;

/// <summary>The ids of the parts that a car wears; 0 is none.</summary>
/// <param name="Color">Null keeps the paint that the model was made with.</param>
public sealed record CarLooks(
    int Wheel, int? Color = null, int Decal = 0, int DecalColor = 0, int Flake = 0, int Hat = 0, int Flag = 0)
{
    const int PlainWheel = 3000;
    const int OpponentColorCount = 10;
    const int AccessoryChance = 19;

    /// <summary>What the player has chosen for a car in the garage.</summary>
    public static CarLooks Selected(int carId)
    {
        var inventory = PlayerDataManager.Instance.Inventory;
        return new CarLooks(
            inventory.GetSelectedWheel(carId), inventory.GetSelectedCarColor(carId), inventory.GetSelectedDecal(carId),
            inventory.GetSelectedDecalColor(carId), inventory.GetSelectedFlake(carId),
            inventory.GetSelectedHatAccessories(carId), inventory.GetSelectedFlagAccessories(carId));
    }

    /// <summary>The tutorial shows off a car that the player does not own yet.</summary>
    public static CarLooks Tutorial(int carId) =>
        Selected(carId) with { Color = 9, Decal = 11802, DecalColor = 8, Flake = 21805, Wheel = 3003 };

    /// <summary>
    /// Wheels priced as EVENT are kept out of the draw. A colour draw of 0 becomes null and leaves
    /// the model's paint, while a decal colour of 0 is passed on as 0.
    /// </summary>
    public static CarLooks Random(int carId)
    {
        var wheels = VelkConfigManager.configCarWheel.GetAllConfigWheel().Where(wheel => wheel.valueType != (int)PriceType.EVENT);
        var looks = new CarLooks(
            Wheel: Draw(wheels.Select(wheel => wheel.id)),
            Color: OpponentPaint(Rng.Range(0, OpponentColorCount)),
            Flake: Draw(VelkConfigManager.configCarFlake.GetConfigFlakeByCarId(carId)?.Select(flake => flake.id)),
            Decal: Draw(VelkConfigManager.configCarDecal.GetDecalByCarId(carId)?.Select(decal => decal.id)),
            DecalColor: Rng.Range(0, OpponentColorCount));
        // The flag is rolled first and a hat only if that fails, so a random car never wears both:
        // 19% get a flag, 19% of the other 81% (about 15%) a hat.
        if (WearsAccessory()) return looks with { Flag = DrawAccessory(AccessoriesType.FLAG) };
        return WearsAccessory() ? looks with { Hat = DrawAccessory(AccessoriesType.HAT) } : looks;
    }

    public static CarLooks Of(ConfigStoryBotRecord? bot)
    {
        if (bot is null) return new CarLooks(PlainWheel);
        // "12_34" gives hat 12 and flag 34; "12" gives hat 12 and flag 0. Splitting an empty text
        // still yields one piece, which parses to 0, so index 0 exists.
        int[] hatAndFlag = [.. bot.Accessory.Split('_').Select(text => int.TryParse(text, out int id) ? id : 0)];
        return new CarLooks(
            bot.Wheel, OpponentPaint(bot.Color), bot.Decal, bot.DecalColor, bot.Flake,
            Hat: hatAndFlag[0], Flag: hatAndFlag.ElementAtOrDefault(1));
    }

    static int? OpponentPaint(int colorId) => colorId == 0 ? null : colorId;

    /// <summary>
    /// Rolls 81 to 99 succeed, which is 19 of the 100 possible values.
    /// </summary>
    static bool WearsAccessory() => Rng.Range(0, 100) >= 100 - AccessoryChance;

    static int DrawAccessory(AccessoriesType type) => Draw(
        VelkConfigManager.configCarAccessories.GetAllConfig().Where(row => row.AccessoriesType == type).Select(row => row.id));

    /// <summary>
    /// A null or empty list gives 0, the id for no part. The upper bound is exclusive, so the index
    /// stays inside the list.
    /// </summary>
    static int Draw(IEnumerable<int>? ids) => ids?.ToList() is { Count: > 0 } list ? list[Rng.Range(0, list.Count)] : 0;
}
