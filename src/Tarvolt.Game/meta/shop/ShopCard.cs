namespace Tarvolt.Game;

/// <summary>A card of a <see cref="ShopSection{TData}"/>. It is reused, so each filling sets all of it.</summary>
public abstract class ShopCard<TData> : Component
{
    protected TData Data { get; private set; } = default!;

    protected ShopView Shop => field ??= GetInParents<ShopView>()!;

    public void SetItemData(TData data)
    {
        Data = data;
        Redraw();
    }

    protected abstract void Redraw();
}
