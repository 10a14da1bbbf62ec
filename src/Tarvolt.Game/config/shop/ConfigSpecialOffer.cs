/*
 * Holds the shop's bundles and finds one by its number or by its product id. RebuildIndex builds
 * one index for each of these two fields, and the getters read them by field name. Either lookup
 * can come back null, so a caller has to handle an unknown bundle.
 */
namespace Tarvolt.Game;

/// <summary>The shop's bundles.</summary>
public sealed class ConfigSpecialOffer : VelkConfigDataTable<ConfigSpecialOfferRecord>
{
    public ConfigSpecialOfferRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigSpecialOfferRecord.ID), id);

    public ConfigSpecialOfferRecord? GetConfigByProductId(string productId) =>
        GetRecordByIndex(nameof(ConfigSpecialOfferRecord.ProductID), productId);

    public IReadOnlyList<ConfigSpecialOfferRecord> GetAllConfig() => Records;

    /// <summary>
    /// A field that a getter searches by needs its own index here, with the key type that the
    /// getter passes.
    /// </summary>
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigSpecialOfferRecord.ID));
        RebuildIndexByField<string>(nameof(ConfigSpecialOfferRecord.ProductID));
    }
}

/// <summary>One bundle.</summary>
public sealed class ConfigSpecialOfferRecord
{
    public int ID;
    public string Name = "";
    public string ProductID = "";
    public int Coin;
    public int Gem;
    public int Token;
    /// <summary>Count ";" chest id, or empty.</summary>
    public string Kubik = "";
    /// <summary>Cards ";" rarity, or empty.</summary>
    public string NewCar = "";
    public string Decor = "";
    public float Price;
    public int ActiveTime;
    public int ValueMultiplier;
}
