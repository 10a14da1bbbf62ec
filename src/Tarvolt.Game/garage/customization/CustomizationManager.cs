namespace Tarvolt.Game;

/// <summary>Knows the car that is being customized, and carries out the purchase of the part on offer.</summary>
public sealed class CustomizationManager : Singleton<CustomizationManager>
{
    Purchase? _pending;

    public int CurrentCarId { get; set; }

    /// <param name="bonusColor">The colour that comes free with a flake or a decal.</param>
    public void SetupPurchaseInfo(PartKind kind, PriceType valueType, int price, int itemId, int? bonusColor) =>
        _pending = new Purchase(kind, valueType, price, itemId, bonusColor);

    /// <summary>Nothing is called back when the player refuses to spend the gems.</summary>
    public void ProcessPurchase(Action<bool> onFinish)
    {
        if (_pending is not { } purchase) return;
        var property = PlayerDataManager.Instance.Property;
        bool inCoins = purchase.PriceType == PriceType.COIN;
        if (!property.CanPay(purchase.PriceType, purchase.Price))
        {
            if (!inCoins) GarageMenu.Refuse("NOT ENOUGH GEM");
            onFinish(false);
        }
        else if (inCoins) Pay();
        else RewardScreens.ConfirmGemPurchase(purchase.Price, Pay);

        void Pay()
        {
            bool paid = property.TryPay(purchase.PriceType, purchase.Price, $"{purchase.Kind.Type}_{purchase.ItemId}");
            if (paid) OnPurchaseSuccess(purchase);
            onFinish(paid);
        }
    }

    void OnPurchaseSuccess(Purchase purchase)
    {
        _pending = null;
        purchase.Kind.Grant(purchase.ItemId);
        if (purchase.BonusColor is { } color) purchase.Kind.ColorKind?.Grant(color);
        purchase.Kind.LogPurchase(purchase.ItemId);
        RewardScreens.ShowAlert("Item Purchased", AlertType.Normal);
    }

    sealed record Purchase(PartKind Kind, PriceType PriceType, int Price, int ItemId, int? BonusColor);
}
