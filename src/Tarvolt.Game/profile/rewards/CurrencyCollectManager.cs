namespace Tarvolt.Game;

/// <summary>Tallies the coins and gems picked up in a race until the garage credits them.</summary>
public sealed class CurrencyCollectManager
{
    CurrencyCollectData _data = new();

    public CurrencyCollectData GetCurrencyCollect() => _data;

    public int AmountOf(ItemType itemType) => _data.dictCollectCurrency.GetValueOrDefault(itemType);

    public void UpdateCollectReward(int amount, ItemType itemType)
    {
        _data.dictCollectCurrency[itemType] = Saturating.Add(AmountOf(itemType), amount);
        Log.Info($"Count {AmountOf(itemType)}");
    }

    public void ResetData() => _data = new();

    /// <summary>Pays the tallied coins and gems to the player, saves, and empties the tally.</summary>
    public void CreditToPlayer()
    {
        if (_data.dictCollectCurrency.Count == 0) return;
        var player = PlayerDataManager.Instance.Property;
        foreach (var (type, amount) in _data.dictCollectCurrency)
        {
            if (type is not (ItemType.Coin or ItemType.Gem)) continue;
            var id = type == ItemType.Coin ? ItemID.COIN : ItemID.GEM;
            player.AddCurrency(id, amount, "PlayGame", save: false, showImage: true, CurrencyFrom.QuickPlay);
        }

        player.SavePlayerData();
        ResetData();
    }
}
