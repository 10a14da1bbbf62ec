namespace Tarvolt.Game;

/// <summary>A section of the shop: a grid with one card for each of its entries.</summary>
public abstract class ShopSection<TData>(string cardTemplate) : Component
{
    public RecyclingGrid listView = null!;

    protected abstract IReadOnlyList<TData> Entries { get; }

    public void InitList() => listView.Init(Entries.Count, (grid, index) =>
    {
        var cell = grid.NewItem(cardTemplate);
        cell.Require<ShopCard<TData>>().SetItemData(Entries[index]);
        return cell;
    });

    public virtual void UpdateListView() => listView.RefreshShown();
}
