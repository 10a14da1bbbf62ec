namespace Tarvolt.Game;

/// <summary>An amount of one item: what the tables pay, and the parameter of the popup that announces it.</summary>
public sealed record RewardData(int id, int amount)
{
    public static readonly RewardData Nothing = new(0, 0);

    /// <summary>Reads a reward text such as <c>2_100;1_5</c>. A malformed pair is logged and left out.</summary>
    public static List<RewardData> Parse(string text)
    {
        List<RewardData> rewards = [];
        foreach (var pair in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (NumberList.Parse(pair, '_') is [var id, var amount]) rewards.Add(new(id, amount));
            else Log.Error($"Cannot read the reward {pair}");
        }

        return rewards;
    }
}
