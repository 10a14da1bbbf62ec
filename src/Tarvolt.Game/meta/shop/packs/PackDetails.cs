/*
 * Draws a pack's card and routes its press. An ordinary pack goes to the subclass's Purchase; an
 * ad slot starts a video if one can be offered, and otherwise the press does nothing.
 */
namespace Tarvolt.Game;

/// <summary>The shop's card of a pack, which is either bought or taken for a video.</summary>
public abstract class PackDetails<TPack> : ShopCard<TPack> where TPack : CurrencyPackData
{
    public PackFace face = null!;
    public GameObject buyButton = null!;
    public Image adsButton = null!;
    public ShineEffect adsButtonShiny = null!;

    public void OnClickPurchasePack()
    {
        if (!Data.isAdsSlot) Purchase();
        else if (Data.AdsAvailable) Shop.OnButtonWatchAdsClicked(Data.Placement);
    }

    protected abstract void Purchase();

    protected override void Redraw()
    {
        face.Show(Data);
        buyButton.SetActive(!Data.isAdsSlot);
        adsButton.SetActive(Data.isAdsSlot);
        if (!Data.isAdsSlot) return;

        // Has to follow face.Show, which writes the row's value, because a video pays an amount of
        // its own.
        face.packValue.Text = Data.AdsRewardAmount ?? "";
        ShopView.DrawVideoButton(adsButton, adsButtonShiny, Data.AdsAvailable);
    }
}
