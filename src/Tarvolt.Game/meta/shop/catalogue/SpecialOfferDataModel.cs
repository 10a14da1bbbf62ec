namespace Tarvolt.Game;

/// <summary>The saved section that says which special offers have been taken, by offer id.</summary>
public sealed class SpecialOfferDataModel : IdMap<BundleData>;

/// <summary>The state of one special offer.</summary>
public sealed class BundleData
{
    public string? productID { get; set; }
    public bool purchased { get; set; }
}
