namespace Tarvolt.Game;

/// <summary>What the player has picked up on the track, by kind. It is not saved.</summary>
public sealed class CurrencyCollectData
{
    public Dictionary<ItemType, int> dictCollectCurrency { get; } = [];
}
