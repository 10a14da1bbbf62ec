namespace Tarvolt.Game;

/// <summary>Matches left by item id. An item is on trial for as long as it has an entry.</summary>
public class TrialDataModel : IdMap<int>
{
    public bool HasData(int key) => Data.ContainsKey(key);

    public int GetNumOfTrial(int key) => Data.GetValueOrDefault(key);

    /// <summary>False, and nothing changes, when the item is on trial already.</summary>
    public bool Add(int key, int trialValue) => Data.TryAdd(key, trialValue);

    public void UpdateTrial(int key)
    {
        if (HasData(key) && --Data[key] <= 0) Data.Remove(key);
    }
}

/// <summary>The trials of one car's parts.</summary>
public sealed class TrialDataDetail : TrialDataModel;
