namespace Tarvolt.Game;

/// <summary>The random choices that chests, deals and rewards share.</summary>
static class RewardDraw
{
    public static readonly IReadOnlyList<Rarity> Rarities = Enum.GetValues<Rarity>();

    /// <summary>The rarity that a rarity card stands for. Nothing has the rarity of a card beyond the legendary one.</summary>
    public static Rarity RarityOfCard(int cardId) => (Rarity)(cardId - (int)CardRarity.Common);

    /// <summary>One of the ids, each as likely as the next; null, with an error in the log, when there is none.</summary>
    public static int? OneOf(IEnumerable<int> ids, string wanted)
    {
        List<int> pool = [.. ids];
        if (pool.Count > 0) return pool[Rng.Range(0, pool.Count)];
        Log.Error($"There is no {wanted} to draw");
        return null;
    }

    /// <summary>A rarity by its weight, and never one without weight; null when none has any.</summary>
    public static Rarity? ByWeight(Func<Rarity, float> weightOf)
    {
        List<Rarity> possible = [.. Rarities.Where(rarity => weightOf(rarity) > 0)];
        return possible.Count > 0 ? ByWeight(possible, weightOf) : null;
    }

    public static T ByWeight<T>(IReadOnlyList<T> choices, Func<T, float> weightOf) =>
        choices[Utils.RandomByProbs([.. choices.Select(weightOf)])];
}
