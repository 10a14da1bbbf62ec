/*
 * Feeds the shop section with the gem card template and the shop manager's current gem list.
 */
namespace Tarvolt.Game;

/// <summary>The shop's gem packs.</summary>
public sealed class GemsShopView() : ShopSection<GemsPackData>(CardTemplate)
{
    public const string CardTemplate = "GemCardPrefab";

    protected override IReadOnlyList<GemsPackData> Entries => ShopManager.Instance.listGems;
}
