/*
 * Lists the shop manager's offers and listens to OnOfferTaken only while enabled, so that the
 * cards follow what is taken.
 */
namespace Tarvolt.Game;

/// <summary>The shop's special offers. With none left, the whole section is hidden.</summary>
public sealed class SpecialOfferView() : ShopSection<SpecialOfferData>(CardTemplate)
{
    public const string CardTemplate = "BundlePrefab";

    protected override IReadOnlyList<SpecialOfferData> Entries => ShopManager.Instance.listBundle;

    public void InitBundleList()
    {
        // The list is fixed by InitShop, so an offer taken since still counts and keeps the
        // section visible.
        GameObject.SetActive(Entries.Count > 0);
        InitList();
    }

    protected override void OnEnable() => ShopManager.Instance.SpecialOffer.OnOfferTaken += UpdateListView;

    protected override void OnDisable() => ShopManager.Instance.SpecialOffer.OnOfferTaken -= UpdateListView;
}
