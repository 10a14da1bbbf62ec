namespace Tarvolt.Game;

/// <summary>Nominal values of cards and parts.</summary>
public sealed class ConfigPriceByRarity : VelkConfigDataTable<ConfigPriceByRarityRecord>
{
    public ConfigPriceByRarityRecord? GetPriceByRarityId(int id) => GetRecordByIndex(nameof(ConfigPriceByRarityRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigPriceByRarityRecord.id));
}

/// <summary>What a card and a part of one rarity are worth.</summary>
public sealed class ConfigPriceByRarityRecord
{
    public int id;
    public string rarityName = "";
    public int cardGemValue;
    public int cardCoinValue;
    public int itemGemValue;
    public int itemCoinValue;
}
