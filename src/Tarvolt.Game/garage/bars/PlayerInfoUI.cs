namespace Tarvolt.Game;

/// <summary>The strip along the top of the hub: level, balances and settings.</summary>
public sealed class PlayerInfoUI : UIBaseComponent
{
    public PlayerPropComp playerPropComp = null!;
    public LevelUI playerLevelUi = null!;

    public void Init()
    {
        playerPropComp.UpdateCurrentData();
        playerLevelUi.InitLevelUI();
    }

    public void Show()
    {
        Init();
        SetFollowing(true);
    }

    public void Hide() => SetFollowing(false);

    public void OnClickSetting() => UIManager.Instance.PopupManager.ShowPopup(UIPopupName.GarageSetting);

    public void OnClickedAddGemButton() => GarageMenu.OpenShop(ShopView.ShopChildIndex.Gem);

    public void OnClickedAddCoinButton() => GarageMenu.OpenShop(ShopView.ShopChildIndex.Coin);

    public void OnClickedShopButton() => GarageMenu.OpenShop(section: null);

    public void OnClickedMailButton() => GarageMenu.SayComingSoon();

    /// <summary>The level rests too: away from the hub, the upgrade popups announce a new level themselves.</summary>
    void SetFollowing(bool following)
    {
        playerPropComp.SetActive(following);
        playerLevelUi.Enabled = following;
    }
}
