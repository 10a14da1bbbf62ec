/*
 * Feeds the shop section with the coin card template and the shop manager's current coin list.
 */
namespace Tarvolt.Game;

/// <summary>The shop's coin packs.</summary>
public sealed class CoinsShopView() : ShopSection<CoinsPackData>(CardTemplate)
{
    public const string CardTemplate = "CoinCardPrefab";

    protected override IReadOnlyList<CoinsPackData> Entries => ShopManager.Instance.listCoins;
}
