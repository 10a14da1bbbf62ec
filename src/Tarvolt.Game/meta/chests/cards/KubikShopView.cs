/*
 * Feeds the shop's grid from ShopManager's list of chests: InitKunikList hands over the count and
 * a callback, through which the grid gets its cards by index.
 */
namespace Tarvolt.Game;

/// <summary>The shop's section of chests.</summary>
public sealed class KubikShopView : Component
{
    public const string CardTemplate = "KubikCardPrefab";

    public RecyclingGrid kubikShopView = null!;

    /// <summary>
    /// The count is passed as a plain number at this moment, and UpdateListView passes none.
    /// </summary>
    public void InitKunikList() => kubikShopView.Init(ShopManager.Instance.listKubik.Count, GetCardByIndex);

    public void UpdateListView() => kubikShopView.RefreshShown();

    static RecycledItem? GetCardByIndex(RecyclingView grid, int index)
    {
        if (ShopManager.Instance.listKubik.ElementAtOrDefault(index) is not { } chest)
        {
            Log.Error("Kubik Shop index not found");
            return null;
        }

        var item = grid.NewItem(CardTemplate);
        item.Require<KubikCardDetails>().SetItemData(chest);
        return item;
    }
}
