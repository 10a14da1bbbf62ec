namespace Tarvolt.Game;

/// <summary>What a claimed quest paid: the amount, and the car or weapon that its rarity card turned into.</summary>
public sealed record CardRewardData(int itemId, int amount)
{
    public const int NoItem = -1;
}
