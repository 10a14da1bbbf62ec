namespace Tarvolt.Game;

/// <summary>How cards of each rarity are drawn.</summary>
public sealed class ConfigRarity : VelkConfigDataTable<ConfigRarityRecord>
{
    public ConfigRarityRecord? GetConfigRarityRecord(int rarity) =>
        GetRecordByIndex(nameof(ConfigRarityRecord.rarity), rarity);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigRarityRecord.rarity));
}

/// <summary>Sprites (Cards atlas) and hex colours of one rarity.</summary>
public sealed class ConfigRarityRecord
{
    public int rarity;
    public string bgCard = "";
    public string bgCardLevel = "";
    public string borderColor = "";
    public string decalColor = "";
    public string decalGradientColor = "";
    public string bgCardLogo = "";

    public Rarity Rarity => (Rarity)rarity;
}
