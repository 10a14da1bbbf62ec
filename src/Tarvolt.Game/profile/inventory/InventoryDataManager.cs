/*
 * Holds the state that the methods of this class share: one field for each saved section, the
 * method that writes it, and the events that announce changes. Changing a section, saving it and
 * raising its event are separate steps, and the method that makes the change has to see to all
 * three or leave the save to its caller.
 */
namespace Tarvolt.Game;

/// <summary>
/// Owns the player's cars, weapons and cosmetic parts, what is fitted to each car,
/// and what is selected to race.
/// </summary>
public sealed partial class InventoryDataManager
{
    /// <summary>
    /// The sections start empty, so a query before login finds nothing owned. The Init methods put
    /// a new object in place, so a reference held from before goes stale.
    /// </summary>
    CarsDataModel _carsData = new();
    WeaponsDataModel _weaponsData = new();
    ColorDataModel _carColorsData = new();
    ColorDataModel _decalColorsData = new();
    NewWheelsDataModel _nWheelsData = new();
    NewDecalsDataModel _nDecalsData = new();
    NewFlakesDataModel _nFlakesData = new();
    NewAccessoriesDataModel _nAccessoriesData = new();
    CustomizationDataModel _customizationData = new();
    SelectionData _selectionData = new();

    public event Action? OnCarDataChanged;
    public event Action? OnWeaponDataChanged;

    /// <summary>With the id of the car whose flakes changed.</summary>
    public event Action<int>? OnFlakeDataChanged;

    /// <summary>With the id of the car whose decals changed.</summary>
    public event Action<int>? OnDecalDataChanged;

    public event Action? OnWheelDataChanged;
    public event Action? OnAccessoriesDataChanged;
    public event Action<int>? OnCarSelectionChanged;
    public event Action? OnShowedCarChanged;

    static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;

    /// <summary>
    /// Each Save method writes its whole section as it stands in memory, and raises no event.
    /// </summary>
    public void SaveCarData() => DataManager.Instance.SaveCarsData(SectionText.Write(_carsData));
    public void SaveWeaponData() => DataManager.Instance.SaveWeaponsData(SectionText.Write(_weaponsData));
    public void SaveCarColorData() => DataManager.Instance.SaveCarColorData(SectionText.Write(_carColorsData));
    public void SaveDecalColorData() => DataManager.Instance.SaveDecalColorData(SectionText.Write(_decalColorsData));
    public void SaveWheelData() => DataManager.Instance.SaveWheelData(SectionText.Write(_nWheelsData));
    public void SaveDecalData() => DataManager.Instance.SaveDecalData(SectionText.Write(_nDecalsData));
    public void SaveFlakesData() => DataManager.Instance.SaveFlakeData(SectionText.Write(_nFlakesData));
    public void SaveAccessoriesData() => DataManager.Instance.SaveAccessoriesData(SectionText.Write(_nAccessoriesData));
    public void SaveCustomizationData() => DataManager.Instance.SaveCustomization(SectionText.Write(_customizationData));
    public void SaveSelectionData() => DataManager.Instance.SaveSelectionData(SectionText.Write(_selectionData));

    static T GetOrAdd<T>(IdMap<T> section, int id) where T : new()
    {
        // The new entry is stored before it is returned, so what the caller adds to it lands in
        // the section. This holds for classes; with a struct the caller would change a copy.
        if (!section.Data.TryGetValue(id, out var entry)) section.Data[id] = entry = new T();
        return entry;
    }
}
