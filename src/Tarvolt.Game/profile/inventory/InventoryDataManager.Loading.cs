/*
 * Turns the stored texts into the sections that the rest of the class works on. Each Init method
 * reads its text, falls back to an empty section when nothing can be read, fills in from the
 * config tables, and compares the result with the text through Differs before it saves. The tables
 * therefore have to be loaded first. The ParseNew methods instead convert a section from its older
 * form and save nothing. None of them raises an event.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// Taking over the saved sections at login. Each gains what the tables give away and it lacks, and is saved if that changed it.
public sealed partial class InventoryDataManager
{
    static IEnumerable<ConfigCarRecord> AllCars => configCar.GetAllCars();

    public void InitCarsData(string text)
    {
        _carsData = SectionText.Read<CarsDataModel>(text, FileDataName.Cars, "Cannot parse car data:") ?? new();
        // HasCar reads _carsData, so the section has to be assigned before this runs.
        foreach (var car in AllCars.Where(car => car.isUnlock && !HasCar(car.id)))
        {
            // A free car without a stats row is logged and not granted.
            if (configCarStats.GetStatsById(car.id) == null) Log.Error($"Cannot find car {car.id}");
            else _carsData.Data[car.id] = new();
        }

        if (Differs(_carsData, text)) SaveCarData();
    }

    public void InitWeaponsData(string text)
    {
        _weaponsData = SectionText.Read<WeaponsDataModel>(text, FileDataName.Weapons, "Cannot parse weapon data ") ?? new();
        // TryAdd leaves a weapon that is owned already as it is, with its level and cards.
        foreach (var weapon in configWeapon.GetAllItem().Where(weapon => weapon.isAvailable))
            _weaponsData.Data.TryAdd(weapon.id, new());
        if (Differs(_weaponsData, text)) SaveWeaponData();
    }

    public void InitCarColorData(string text)
    {
        _carColorsData = ReadColors(text, FileDataName.CarColors, "Cannot parse car color ", car => car.defaultCarColor);
        if (Differs(_carColorsData, text)) SaveCarColorData();
    }

    public void InitDecalColorData(string text)
    {
        _decalColorsData = ReadColors(text, FileDataName.DecalColors, "Cannot parse decal color:", car => car.defaultDecalColor);
        if (Differs(_decalColorsData, text)) SaveDecalColorData();
    }

    public void InitNewWheelData(string text)
    {
        _nWheelsData = ReadParts<NewWheelsDataModel, WheelsDataModel, bool>(
            text, FileDataName.Wheels, "Cannot parse wheels data:");
        // The free wheels enter with the new mark off, so that HasNewWheel does not report them.
        foreach (var wheel in configCarWheel.GetAllConfigWheel().Where(wheel => wheel.isAvailable))
            _nWheelsData.Data.TryAdd(wheel.id, false);
        if (Differs(_nWheelsData, text)) SaveWheelData();
    }

    public void InitNewAccessoriesData(string text)
    {
        _nAccessoriesData = ReadParts<NewAccessoriesDataModel, AccessoriesDataModel, bool>(
            text, FileDataName.Accessories, "Cannot parse Accessories data:");
        foreach (var accessory in configCarAccessories.GetAllConfig().Where(row => row.isAvailable))
            _nAccessoriesData.Data.TryAdd(accessory.id, false);
        if (Differs(_nAccessoriesData, text)) SaveAccessoriesData();
    }

    public void InitNewDecalData(string text)
    {
        _nDecalsData = ReadParts<NewDecalsDataModel, DecalsDataModel, ListDecorItems>(
            text, FileDataName.Decals, "Cannot parse decal data:");
        // A car without decals may give null, hence the empty list. All decals are passed on, not
        // just the free ones, because AddIfFree also makes the list for a car that has no free
        // decal.
        foreach (var decal in AllCars.SelectMany(car => configCarDecal.GetDecalByCarId(car.id) ?? []))
            AddIfFree(_nDecalsData, decal.carId, decal.id, decal.isAvailable);
        if (Differs(_nDecalsData, text)) SaveDecalData();
    }

    public void InitNewFlakeData(string text)
    {
        _nFlakesData = ReadParts<NewFlakesDataModel, FlakesDataModel, ListDecorItems>(
            text, FileDataName.Flakes, "Cannot parse flake data:");
        foreach (var flake in AllCars.SelectMany(car => configCarFlake.GetConfigFlakeByCarId(car.id) ?? []))
            AddIfFree(_nFlakesData, flake.carId, flake.id, flake.isAvailable);
        if (Differs(_nFlakesData, text)) SaveFlakesData();
    }

    public void InitCustomizationData(string text)
    {
        _customizationData = SectionText.Read<CustomizationDataModel>(
            text, FileDataName.Customization, "Cannot parse customization data:") ?? new();
        // Cars that were fitted out before keep their parts; only a car without an entry gets the
        // table's defaults.
        foreach (var car in AllCars) _customizationData.Data.TryAdd(car.id, CustomizationDataItem.DefaultsOf(car));
        if (Differs(_customizationData, text)) SaveCustomizationData();
    }

    public void InitWeaponSelectionData(string text)
    {
        _selectionData = SectionText.Read<SelectionData>(text, FileDataName.Selection, message: "") ?? new();

        // A race cannot be started with a car that does not exist, nor an item box be drawn from no weapons.
        if (configCar.GetCarByID(GetSelectedCar()) == null) _selectionData.SelectedCar = SelectionData.StarterCar;
        // Removing comes before the count, so a loadout whose weapons have all left the table is
        // filled again: if neither 7 nor 9 exists any more, a loadout of 7 and 9 becomes empty and
        // then takes the default weapons. If one of them remains, nothing is added.
        Loadout.RemoveAll(id => configWeapon.GetItemById(id) == null);
        if (Loadout.Count == 0) Loadout.AddRange(NumberList.Parse(Defaults.selectedItem).Distinct());
        if (Differs(_selectionData, text)) SaveSelectionData();
    }

    // A converted section is first written at its next change. Until then every login converts the old file again.
    public void ParseNewWheelsData(string oldText) =>
        _nWheelsData = new() { Data = ReadOld<WheelsDataModel>(oldText, FileDataName.OldWheels).Convert() };

    public void ParseNewDecalData(string oldText) => _nDecalsData = new()
    {
        Data = ReadOld<DecalsDataModel>(oldText, FileDataName.OldDecals, "Cannot parse decal data:").Convert(),
    };

    public void ParseNewFlakeData(string oldText) =>
        _nFlakesData = new() { Data = ReadOld<FlakesDataModel>(oldText, FileDataName.OldFlakes).Convert() };

    public void ParseNewAccessoriesData(string oldText) =>
        _nAccessoriesData = new() { Data = ReadOld<AccessoriesDataModel>(oldText, FileDataName.OldAccessories).Convert() };

    /// <summary>
    /// Compares the written form, so a mere difference in layout or key order also leads to a save,
    /// while a section that is written back the same is not saved again.
    /// </summary>
    static bool Differs<T>(T record, string savedText) => SectionText.Write(record) != savedText;

    /// <summary>
    /// A text that gives null becomes an empty old section, so the callers can convert the result
    /// without a null test.
    /// </summary>
    static T ReadOld<T>(string text, string identifier, string message = "Cannot parse data:") where T : class, new() =>
        SectionText.Read<T>(text, identifier, message) ?? new();

    // A text moved over from the preference store lies under the new identifier, but may still be in the old form.
    static TNew ReadParts<TNew, TOld, TEntry>(string text, string identifier, string message)
        where TNew : IdMap<TEntry>, new()
        where TOld : class, IOldSection<TEntry>
    {
        if (text.Length == 0) return new();
        // The current form is tried first. Only if that fails is the text read as the old form,
        // with the caller's message, and converted; if that fails too, the section is empty.
        if (SectionText.TryParse<TNew>(text, out _) is { } current) return current;
        return new() { Data = SectionText.Read<TOld>(text, identifier, message)?.Convert() ?? [] };
    }

    static ColorDataModel ReadColors(string text, string identifier, string message, Func<ConfigCarRecord, int> defaultOf)
    {
        var colors = SectionText.Read<ColorDataModel>(text, identifier, message) ?? new();
        foreach (var car in AllCars)
        {
            var owned = GetOrAdd(colors, car.id);
            // The default colour is added only if it is missing, so later logins do not repeat it:
            // with a default of 4, a car that has 2 gets 2 and 4, and keeps just these.
            if (!owned.Contains(defaultOf(car))) owned.Add(defaultOf(car));
        }

        return colors;
    }

    static void AddIfFree(IdMap<ListDecorItems> section, int carId, int id, bool isFree)
    {
        var owned = GetOrAdd(section, carId);
        if (isFree && !owned.Contains(id)) owned.Add(new() { ID = id });
    }
}
