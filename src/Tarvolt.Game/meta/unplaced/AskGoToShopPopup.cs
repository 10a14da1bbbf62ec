/*
 * Names the currency given as the popup's parameter in its title and message, and closes the
 * dialogs before it opens the shop.
 */
namespace Tarvolt.Game;

/// <summary>Says which currency is short, and leads to the shop. No screen opens it at present.</summary>
public sealed class AskGoToShopPopup : UIPopup
{
    public Label title = null!;
    public Label message = null!;

    public void OnClickGoToShopBtn()
    {
        UIManager.Instance.PopupManager.HideAllDialog();
        GarageMenu.OpenShop(ShopView.ShopChildIndex.Coin);
    }

    public void OnCloseCarupgrade() => Hide();

    protected override void OnShowing()
    {
        // Without a PriceType as parameter, the popup speaks of coins.
        var boxType = Parameter as PriceType? ?? PriceType.COIN;
        title.Text = $"Not enough {boxType}";
        // Gems and coins have a colour of their own; any other currency is titled in white.
        title.Color = boxType switch
        {
            PriceType.GEM => Color.Hex(0xFF26B8),
            PriceType.COIN => Color.Hex(0xFFD749),
            _ => Color.White,
        };
        message.Text = $"You can purchase more {boxType} from the shop";
    }
}
