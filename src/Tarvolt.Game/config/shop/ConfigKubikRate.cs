namespace Tarvolt.Game;

/// <summary>What each kind of chest holds.</summary>
public sealed class ConfigKubikRate : VelkConfigDataTable<ConfigKubikRateRecord>
{
    public ConfigKubikRateRecord? GetConfigKubikRateById(int id) => GetRecordByIndex(nameof(ConfigKubikRateRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigKubikRateRecord.id));
}

/// <summary>The odds of one chest. An amount is "min;max", the maximum excluded.</summary>
public sealed class ConfigKubikRateRecord
{
    public int id;
    public string type = "";
    /// <summary>Number of cosmetic cards.</summary>
    public int numOfSpin;
    public int rateNewWeapon;
    public string amountWeapon = "";
    public int rateCommon;
    public int rateRare;
    public int rateEpic;
    public int rateLegendary;
    public int guaranteeRare;
    public int guaranteeEpic;
    public int guaranteeLegendary;
    public int rateCoin;
    public string amountCoin = "";
    public int rateGem;
    public string amountGem = "";
    public string iconLoot = "";
    public string description = "";

    public KubikType Type => TableText.ToEnum<KubikType>(type);
}
