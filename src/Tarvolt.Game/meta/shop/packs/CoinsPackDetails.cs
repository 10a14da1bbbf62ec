namespace Tarvolt.Game;

/// <summary>The card of a coin pack, which costs gems.</summary>
public sealed class CoinsPackDetails : PackDetails<CoinsPackData>
{
    public Label packPrice = null!;

    protected override void Purchase() => ShopManager.Instance.PurchaseCoinPack(Data.config.id, showConfirmPopup: true);

    protected override void Redraw()
    {
        base.Redraw();
        packPrice.Text = $"{Data.GemCost}";
    }
}
