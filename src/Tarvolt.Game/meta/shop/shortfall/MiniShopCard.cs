/*
 * Shows one coin pack in the mini shop and buys it without asking again. The popup sets the pack,
 * and sets it anew after a purchase that leaves coins missing, so the price colours match the gems
 * left.
 */
namespace Tarvolt.Game;

/// <summary>A coin pack in the mini shop, bought at a single click.</summary>
public sealed class MiniShopCard : Component
{
    public UIMiniShopPopup manager = null!;
    public PackFace face = null!;
    public Label gemRequire = null!;
    public Image priceButton = null!;
    public Color colorShort;

    CoinsPackData? _pack;

    bool IsEnoughGem => _pack != null && PlayerDataManager.Instance.Property.IsEnoughGem(_pack.GemCost);

    public void SetMiniShopCardAttribute(CoinsPackData pack)
    {
        _pack = pack;
        face.Show(pack);
        gemRequire.Text = $"{pack.GemCost}";
        gemRequire.Color = IsEnoughGem ? Color.White : colorShort;
        priceButton.Sprite = ItemLook.Common(IsEnoughGem ? "BT_Green" : "BT_Navy");
    }

    public void OnClickPurchasePack()
    {
        DoubleClickGuard.ArmAround(this);
        if (_pack is not { } pack) return;
        // PurchaseCoinPack does not report failure, so the gems are checked first; otherwise the
        // popup would subtract coins that were never added.
        if (!IsEnoughGem)
        {
            manager.Hide();
            RewardScreens.ShowPopup(UIPopupName.GemPopup);
            return;
        }

        ShopManager.Instance.PurchaseCoinPack(pack.config.id, showConfirmPopup: false);
        manager.ResetUIAfterPurchased(pack.config.value);
    }
}
