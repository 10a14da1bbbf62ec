/*
 * Reads and changes what the player takes into a race: a car, a weapon loadout and the parts
 * fitted to each car. Car and weapons lie in _selectionData, the parts in _customizationData, and
 * the two are saved separately. Selecting something does not test whether it is owned.
 * ResetCustomTrialData does that afterwards, asking both the owned sections and the trial manager,
 * and puts back the starter car or the car's default part.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// The selected car, the weapon loadout and the parts fitted to each car.
public sealed partial class InventoryDataManager
{
    public const int LoadoutSize = 4;

    List<int> Loadout => _selectionData.SelectedWeapons;

    public int GetSelectedCar() => _selectionData.SelectedCar;

    public bool IsSelectedCar(int carId) => GetSelectedCar() == carId;

    public void SetSelectedCar(int carId, bool save = true)
    {
        _selectionData.SelectedCar = carId;
        // The new car is already in place when the event runs, so a listener that asks
        // GetSelectedCar gets it. The save follows.
        OnCarSelectionChanged?.Invoke(carId);
        if (save) SaveSelectionData();
    }

    /// <summary>Changes nothing: it tells the listeners which car is being looked at.</summary>
    public void GetCurrentCarDecorInfo(int carId)
    {
        OnFlakeDataChanged?.Invoke(carId);
        OnDecalDataChanged?.Invoke(carId);
        OnShowedCarChanged?.Invoke();
    }

    public bool IsWeaponSelected(int id) => Loadout.Contains(id);

    /// <summary>
    /// The size limit is kept here and not by the list: with 3 weapons a fourth may go in, with 4
    /// no further one. A weapon that is in already is refused as well.
    /// </summary>
    public bool CanAddSelectedWeapon(int id) => !IsWeaponSelected(id) && Loadout.Count < LoadoutSize;

    public bool AddSelectedWeapon(int id)
    {
        if (!CanAddSelectedWeapon(id)) return false;
        Loadout.Add(id);
        SaveSelectionData();
        return true;
    }

    /// <summary>
    /// Gives false if the weapon is not in the loadout. The removal is in memory alone until
    /// SaveSelectionData runs.
    /// </summary>
    public bool RemoveSelectedWeapon(int id) => Loadout.Remove(id);

    public void ReplaceSelectedWeapon(int avaiItem, int inUseItem, bool save = true)
    {
        // The place in the order is kept: replacing 5 by 9 turns 3, 5, 8 into 3, 9, 8. If the old
        // weapon is not in the loadout, nothing is replaced.
        var place = Loadout.IndexOf(inUseItem);
        if (place >= 0) Loadout[place] = avaiItem;
        if (save) SaveSelectionData();
    }

    /// <summary>The loadout itself, not a copy. Sorting changes its stored order.</summary>
    public IReadOnlyList<int> GetSelectedWeapons(bool isSort = false)
    {
        if (isSort) Loadout.Sort();
        return Loadout;
    }

    /// <summary>
    /// Sorted so that the same weapons give the same text in whatever order they were picked: 8 and
    /// 3 become 3;8. The loadout itself stays sorted afterwards.
    /// </summary>
    public string GetSelectedWeaponsAsString() => string.Join(';', GetSelectedWeapons(isSort: true));

    public int GetSelectedCarColor(int carId) => Fitted(carId)?.cId ?? 0;
    public int GetSelectedWheel(int carId) => Fitted(carId)?.wId ?? 0;
    public int GetSelectedDecal(int carId) => Fitted(carId)?.dId ?? 0;
    public int GetSelectedDecalColor(int carId) => Fitted(carId)?.dcId ?? 0;
    public int GetSelectedFlake(int carId) => Fitted(carId)?.fId ?? 0;
    public int GetSelectedHatAccessories(int carId) => Fitted(carId)?.ahId ?? 0;
    public int GetSelectedFlagAccessories(int carId) => Fitted(carId)?.afId ?? 0;

    // These neither save nor raise an event: the caller saves once it has written all the parts.
    public void SetSelectedCarColor(int carId, int itemId) => Fitted(carId)?.cId = itemId;
    public void SetSelectedWheel(int carId, int itemId) => Fitted(carId)?.wId = itemId;
    public void SetSelectedDecal(int carId, int itemId) => Fitted(carId)?.dId = itemId;
    public void SetSelectedDecalColor(int carId, int itemId) => Fitted(carId)?.dcId = itemId;
    public void SetSelectedFlake(int carId, int itemId) => Fitted(carId)?.fId = itemId;
    public void SetSelectedHatAccessories(int carId, int itemId) => Fitted(carId)?.ahId = itemId;
    public void SetSelectedFlagAccessories(int carId, int itemId) => Fitted(carId)?.afId = itemId;

    public bool IsCarColorSelected(int carId, int colorId) => GetSelectedCarColor(carId) == colorId;
    public bool IsWheelSelected(int carId, int wheelId) => GetSelectedWheel(carId) == wheelId;
    public bool IsDecalSelected(int carId, int decalId) => GetSelectedDecal(carId) == decalId;
    public bool IsDecalColorSelected(int carId, int colorId) => GetSelectedDecalColor(carId) == colorId;
    public bool IsFlakeSelected(int carId, int flakeId) => GetSelectedFlake(carId) == flakeId;

    /// <summary>
    /// The item's own type says which of the two places to compare. An id without a table row gives
    /// null and so false.
    /// </summary>
    public bool IsAccessoriesSelected(int carId, int itemId) =>
        configCarAccessories.GetConfigById(itemId)?.AccessoriesType switch
        {
            AccessoriesType.HAT => GetSelectedHatAccessories(carId) == itemId,
            AccessoriesType.FLAG => GetSelectedFlagAccessories(carId) == itemId,
            _ => false,
        };

    /// <summary>Takes away the selected car and every fitted part that is neither owned nor on trial any longer.</summary>
    public void ResetCustomTrialData()
    {
        var trials = PlayerDataManager.Instance.TrialManager;
        if (!HasCar(GetSelectedCar()) && !trials.HasCarBodyTrialData(GetSelectedCar())) SetSelectedCar(SelectionData.StarterCar);

        var anyReplaced = false;
        foreach (var car in AllCars)
        {
            // The |= runs ReplaceLapsedParts for each car that has an entry; with || the cars
            // after the first change would be skipped.
            if (Fitted(car.id) is { } parts) anyReplaced |= ReplaceLapsedParts(car, parts, trials);
        }

        if (anyReplaced) SaveCustomizationData();
    }

    /// <summary>
    /// Null for a car without an entry: the getters then give 0, and the setters do nothing.
    /// </summary>
    CustomizationDataItem? Fitted(int carId) => _customizationData.Data.GetValueOrDefault(carId);

    bool ReplaceLapsedParts(ConfigCarRecord car, CustomizationDataItem parts, TrialDataManager trials)
    {
        // A copy is needed, as parts is the stored object and is changed in place below. Records
        // compare by value, so the result is true only if some part really changed: a hat that is
        // not owned but is the default already is set to the same id and does not count.
        var before = parts with { };
        if (!HasDecal(car.id, parts.dId) && !trials.HasCustomizationTrialData(car.id, parts.dId)) parts.dId = car.defaultCarDecal;
        if (!HasFlake(car.id, parts.fId) && !trials.HasCustomizationTrialData(car.id, parts.fId)) parts.fId = car.defaultCarFlake;
        if (!HasWheel(parts.wId) && !trials.HasCarBodyTrialData(parts.wId)) parts.wId = car.defaultCarWheel;
        if (!HasAccessories(parts.ahId) && !trials.HasCarBodyTrialData(parts.ahId)) parts.ahId = car.defaultCarHatAccessories;
        if (!HasAccessories(parts.afId) && !trials.HasCarBodyTrialData(parts.afId)) parts.afId = car.defaultCarFlagAccessories;
        if (!HasPaintColor(car.id, parts.cId) && !trials.HasColorTrialData(car.id, parts.cId, isDecalColor: false))
            parts.cId = car.defaultCarColor;
        if (!HasDecalColor(car.id, parts.dcId) && !trials.HasColorTrialData(car.id, parts.dcId, isDecalColor: true))
            parts.dcId = car.defaultDecalColor;
        return parts != before;
    }
}
