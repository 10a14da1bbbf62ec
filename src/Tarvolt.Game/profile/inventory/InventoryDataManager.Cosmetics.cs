/*
 * Tells which paints, decals, flakes, wheels and accessories are owned or still marked new, and
 * grants more of them. Paints, decals and flakes are kept per car, while wheels, hats and flags
 * are shared by all cars. GrantCosmetic takes a bare id, finds its kind and, for a decal or flake,
 * its car, and hands it to the matching Add method. That one tries to add the part, pays coins if
 * it is there already, raises the event in both cases, and saves only if the section changed.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// Cosmetic parts. Each is owned once: one that is granted again pays coins, which the caller saves.
public sealed partial class InventoryDataManager
{
    public bool HasPaintColor(int carId, int colorId) => _carColorsData.Data.GetValueOrDefault(carId)?.Contains(colorId) == true;

    public bool HasDecalColor(int carId, int colorId) =>
        _decalColorsData.Data.GetValueOrDefault(carId)?.Contains(colorId) == true;

    public bool HasDecal(int carId, int decalId) => DecalsOf(carId)?.Contains(decalId) == true;
    public bool IsNewDecal(int carId, int decalId) => DecalsOf(carId)?.GetNewData(decalId) == true;
    public bool HasNewDecal(int carId) => DecalsOf(carId)?.CheckNewData() == true;

    public bool HasFlake(int carId, int flakeId) => FlakesOf(carId)?.Contains(flakeId) == true;
    public bool IsNewFlake(int carId, int flakeId) => FlakesOf(carId)?.GetNewData(flakeId) == true;
    public bool HasNewFlake(int carId) => FlakesOf(carId)?.CheckNewData() == true;

    public bool HasWheel(int wheelId) => _nWheelsData.Data.ContainsKey(wheelId);
    /// <summary>
    /// The key stands for ownership and the value for the new mark, so false can mean either
    /// already seen or not owned.
    /// </summary>
    public bool IsNewWheel(int wheelId) => _nWheelsData.Data.GetValueOrDefault(wheelId);
    public bool HasNewWheel() => _nWheelsData.Data.ContainsValue(true);

    public bool HasAccessories(int accessoriesId) => _nAccessoriesData.Data.ContainsKey(accessoriesId);
    public bool IsNewAccessories(int accessoriesId) => _nAccessoriesData.Data.GetValueOrDefault(accessoriesId);
    public bool HasNewHat() => HasNewChestAccessory(AccessoriesType.HAT);
    public bool HasNewFlag() => HasNewChestAccessory(AccessoriesType.FLAG);

    /// <summary>
    /// Wheels, hats and flags are looked at without the car, so one new wheel makes this true for
    /// every car.
    /// </summary>
    public bool HasNewDecorData(int carId) =>
        HasNewFlag() || HasNewHat() || HasNewWheel() || HasNewFlake(carId) || HasNewDecal(carId);

    /// <summary>Whether a wheel, hat, flag, decal or flake is owned. A decal's or flake's table row names its car.</summary>
    public bool HasCosmetic(int id) =>
        HasWheel(id) || HasAccessories(id) || (CarOfPart(id) is { } carId && (HasDecal(carId, id) || HasFlake(carId, id)));

    /// <summary>Grants a wheel, hat, flag, decal or flake as a reward, marked new. Any other id grants nothing.</summary>
    public void GrantCosmetic(int id)
    {
        // The third test turns away every other kind, so past it the id is a decal or a flake, and
        // whatever is not a decal can go to AddFlake.
        if (ItemID.IsWheel(id)) AddWheel(id, newItem: true);
        else if (ItemID.IsAccessories(id)) AddAccessories(id, newItem: true);
        else if (!ItemID.IsDecal(id) && !ItemID.IsFlake(id)) return;
        else if (CarOfPart(id) is not { } carId) Log.Error($"Cannot find part {id}");
        else if (ItemID.IsDecal(id)) AddDecal(id, carId, newItem: true);
        else AddFlake(id, carId, newItem: true);
    }

    public void AddCarColor(int colorId, int carId)
    {
        // Makes the car's entry if this is its first paint. No event is raised, and nothing is
        // paid for a colour that is there already.
        GetOrAdd(_carColorsData, carId).Add(colorId);
        SaveCarColorData();
    }

    public void AddDecalColor(int colorId, int carId)
    {
        GetOrAdd(_decalColorsData, carId).Add(colorId);
        SaveDecalColorData();
    }

    public void AddDecal(int decalId, int carId, bool newItem, bool needSave = true)
    {
        // A part that is there already is left as it is, new mark included, so a decal already
        // seen does not become new again.
        var added = TryAddDecor(_nDecalsData, carId, decalId, newItem);
        if (!added && configCarDecal.GetConfigCarDecalByID(decalId) is { } row)
            Property.AddCoinDuplicateKubik(row.prices, row.priceType, decalId);
        OnDecalDataChanged?.Invoke(carId);
        // A duplicate leaves this section as it was, so there is nothing to write. With needSave
        // false a caller can add several and save once.
        if (added && needSave) SaveDecalData();
    }

    public void AddFlake(int flakeId, int carId, bool newItem, bool needSave = true)
    {
        var added = TryAddDecor(_nFlakesData, carId, flakeId, newItem);
        if (!added && configCarFlake.GetConfigFlakeById(flakeId) is { } row)
            Property.AddCoinDuplicateKubik(row.prices, row.valueType, flakeId);
        OnFlakeDataChanged?.Invoke(carId);
        if (added && needSave) SaveFlakesData();
    }

    public void AddWheel(int id, bool newItem, bool needSave = true)
    {
        var added = _nWheelsData.Data.TryAdd(id, newItem);
        if (!added && configCarWheel.GetWheelById(id) is { } row)
            Property.AddCoinDuplicateKubik(row.prices, row.valueType, id);
        OnWheelDataChanged?.Invoke();
        if (added && needSave) SaveWheelData();
    }

    public void AddAccessories(int id, bool newItem, bool needSave = true)
    {
        var added = _nAccessoriesData.Data.TryAdd(id, newItem);
        if (!added && configCarAccessories.GetConfigById(id) is { } row)
            Property.AddCoinDuplicateKubik(row.prices, row.priceType, id);
        OnAccessoriesDataChanged?.Invoke();
        if (added && needSave) SaveAccessoriesData();
    }

    public void UnMarkNewDecal(int carId, int decalId, bool save = true)
    {
        DecalsOf(carId)?.SetNewData(decalId, false);
        if (save) SaveDecalData();
        OnDecalDataChanged?.Invoke(carId);
    }

    public void UnMarkNewFlake(int carId, int flakeId, bool save = true)
    {
        FlakesOf(carId)?.SetNewData(flakeId, false);
        if (save) SaveFlakesData();
        OnFlakeDataChanged?.Invoke(carId);
    }

    public void UnMarkNewWheel(int wheelId, bool save = true)
    {
        // Without the test the indexer would add the key, and a key is ownership: clearing the
        // mark of a wheel that is not owned would grant it.
        if (HasWheel(wheelId)) _nWheelsData.Data[wheelId] = false;
        if (save) SaveWheelData();
        OnWheelDataChanged?.Invoke();
    }

    public void UnMarkNewAccessories(int accessoriesId, bool save = true)
    {
        // Tested for the same reason as in UnMarkNewWheel: writing to a missing key would grant
        // the accessory.
        if (HasAccessories(accessoriesId)) _nAccessoriesData.Data[accessoriesId] = false;
        if (save) SaveAccessoriesData();
        OnAccessoriesDataChanged?.Invoke();
    }

    ListDecorItems? DecalsOf(int carId) => _nDecalsData.Data.GetValueOrDefault(carId);

    ListDecorItems? FlakesOf(int carId) => _nFlakesData.Data.GetValueOrDefault(carId);

    /// <summary>
    /// Accessories with isAvailable are given out at login and left out here. The section holds
    /// only ids and marks, so the type has to come from the table.
    /// </summary>
    bool HasNewChestAccessory(AccessoriesType type) => configCarAccessories.GetAllConfig()
        .Any(row => !row.isAvailable && row.AccessoriesType == type && IsNewAccessories(row.id));

    /// <summary>
    /// Null when the id has no row. HasCosmetic may pass an id of any kind, and one that is not a
    /// decal is looked for among the flakes.
    /// </summary>
    static int? CarOfPart(int id) => ItemID.IsDecal(id)
        ? configCarDecal.GetConfigCarDecalByID(id)?.carId
        : configCarFlake.GetConfigFlakeById(id)?.carId;

    static bool TryAddDecor(IdMap<ListDecorItems> section, int carId, int id, bool isNew)
    {
        var owned = GetOrAdd(section, carId);
        if (owned.Contains(id)) return false;
        owned.Add(new() { ID = id, isNew = isNew });
        return true;
    }
}
