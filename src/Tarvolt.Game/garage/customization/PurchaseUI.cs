namespace Tarvolt.Game;

/// <summary>The buttons with which a locked part is bought or tried.</summary>
public sealed class PurchaseUI : Component
{
    public Button PurchaseButton = null!;
    public Image IconButton = null!;
    public Label TxtPrice = null!;

    public void SetUpPurchaseButton(PriceType valueType, int prices)
    {
        TxtPrice.Text = $"{prices}";
        IconButton.Sprite = ItemLook.Icon(valueType == PriceType.COIN ? ItemID.COIN : ItemID.GEM);
    }

    public void EnablePurchaseButton(bool isActive) => GameObject.SetActive(isActive);
}
