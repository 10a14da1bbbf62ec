namespace Tarvolt.Game;

/// <summary>Matches left of the parts that are tried on one car only, by car and part.</summary>
public sealed class CustomTrialDataModel : IdMap<TrialDataDetail>
{
    public bool HasData(int carId, int customId) => Data.GetValueOrDefault(carId)?.HasData(customId) == true;

    public int GetNumOfTrial(int carId, int customId) => Data.GetValueOrDefault(carId)?.GetNumOfTrial(customId) ?? 0;

    /// <summary>False, and nothing changes, when the part is on trial already.</summary>
    public bool Add(int carId, int customId, int trialValue)
    {
        Data.TryAdd(carId, new());
        return Data[carId].Add(customId, trialValue);
    }

    public void UpdateTrial(int carId, int customId)
    {
        if (!Data.TryGetValue(carId, out var parts)) return;
        parts.UpdateTrial(customId);
        if (parts.Data.Count == 0) Data.Remove(carId);
    }
}
