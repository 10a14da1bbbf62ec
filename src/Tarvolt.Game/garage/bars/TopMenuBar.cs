namespace Tarvolt.Game;

/// <summary>The strip above every view but the hub: the way back, the view's title and the balances.</summary>
public sealed class TopMenuBar : Component
{
    public Label textViewTitle = null!;
    public PlayerPropComp playerPropComp = null!;

    UIAnimationComponent Slide => field ??= Require<UIAnimationComponent>();

    public void Init() => playerPropComp.Init();

    public void Show(string title, bool showProps)
    {
        Log.Info("Show Top Menu");
        Slide.Show();
        textViewTitle.Text = title;
        playerPropComp.SetActive(showProps);
        playerPropComp.UpdateCurrentData();
    }

    public void Hide()
    {
        Log.Info("Hide Top Menu");
        Slide.Hide();
        playerPropComp.SetActive(false);
    }

    public void OnClickedAddGemButton() => GarageMenu.OpenShop(ShopView.ShopChildIndex.Gem);

    public void OnClickedAddCoinButton() => GarageMenu.OpenShop(ShopView.ShopChildIndex.Coin);

    public void OnClickedShopButton() => GarageMenu.SayComingSoon();

    public void OnBackClick() => GarageSceneManager.Instance.OnClickBack();
}
