namespace Tarvolt.Game;

/// <summary>Counts down the matches for which the player may use a car or a part without owning it.</summary>
public sealed class TrialDataManager
{
    TrialData _trialData = new();

    public void InitTrialData(string text)
    {
        var saved = SectionText.Read<TrialData>(text, FileDataName.Trials, "Cannot parse Trial Data");
        _trialData = saved ?? new();
        if (saved == null) SaveTrialData();
    }

    public void SaveTrialData() => DataManager.Instance.SaveTrialData(SectionText.Write(_trialData));

    /// <summary>Starts the trial of a car, wheel, hat or flag. One that is running keeps its count.</summary>
    public void AddBodyTrialData(int key, int trialValue)
    {
        if (BodyTrials(key)?.Add(key, trialValue) == true) SaveTrialData();
    }

    /// <summary>Starts the trial of a flake or decal. One that is running keeps its count.</summary>
    public void AddCustomizationTrialData(int carId, int customId, int trialValue) =>
        Add(CustomizationTrials(customId), carId, customId, trialValue);

    public void AddCarColorTrialData(int carId, int colorId, int trialValue) =>
        Add(_trialData.CarColorTrialData, carId, colorId, trialValue);

    public void AddDecalColorTrialData(int carId, int colorId, int trialValue) =>
        Add(_trialData.DecalColorTrialData, carId, colorId, trialValue);

    public bool HasCarBodyTrialData(int key) => BodyTrials(key)?.HasData(key) == true;

    public bool HasCustomizationTrialData(int carId, int customId) =>
        CustomizationTrials(customId)?.HasData(carId, customId) == true;

    public bool HasColorTrialData(int carId, int colorId, bool isDecalColor) => ColorTrials(isDecalColor).HasData(carId, colorId);

    public int GetCarBodyTrialTimes(int key) => BodyTrials(key)?.GetNumOfTrial(key) ?? 0;

    public int GetCusomizationTrialTimes(int carId, int customId) =>
        CustomizationTrials(customId)?.GetNumOfTrial(carId, customId) ?? 0;

    public int GetColorTrialTimes(int carId, int colorId, bool isDecalColor) =>
        ColorTrials(isDecalColor).GetNumOfTrial(carId, colorId);

    /// <summary>
    /// A match starts: counts it off the car and everything fitted to it. A trial that ends here is still raced with,
    /// because only the garage takes items away.
    /// </summary>
    public void UpdateTrialData(int carId)
    {
        var inventory = PlayerDataManager.Instance.Inventory;
        _trialData.CarTrialData.UpdateTrial(carId);
        _trialData.WheelTrialData.UpdateTrial(inventory.GetSelectedWheel(carId));
        _trialData.AccessoriesTrialData.UpdateTrial(inventory.GetSelectedHatAccessories(carId));
        _trialData.AccessoriesTrialData.UpdateTrial(inventory.GetSelectedFlagAccessories(carId));
        _trialData.FlakeTrialData.UpdateTrial(carId, inventory.GetSelectedFlake(carId));
        _trialData.CarColorTrialData.UpdateTrial(carId, inventory.GetSelectedCarColor(carId));
        _trialData.DecalTrialData.UpdateTrial(carId, inventory.GetSelectedDecal(carId));
        _trialData.DecalColorTrialData.UpdateTrial(carId, inventory.GetSelectedDecalColor(carId));
        SaveTrialData();
    }

    void Add(CustomTrialDataModel? trials, int carId, int partId, int matches)
    {
        if (trials?.Add(carId, partId, matches) == true) SaveTrialData();
    }

    TrialDataModel? BodyTrials(int id)
    {
        if (ItemID.IsCar(id)) return _trialData.CarTrialData;
        if (ItemID.IsWheel(id)) return _trialData.WheelTrialData;
        return ItemID.IsAccessories(id) ? _trialData.AccessoriesTrialData : null;
    }

    CustomTrialDataModel? CustomizationTrials(int id)
    {
        if (ItemID.IsFlake(id)) return _trialData.FlakeTrialData;
        return ItemID.IsDecal(id) ? _trialData.DecalTrialData : null;
    }

    CustomTrialDataModel ColorTrials(bool isDecalColor) =>
        isDecalColor ? _trialData.DecalColorTrialData : _trialData.CarColorTrialData;
}
