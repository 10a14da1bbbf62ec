namespace Tarvolt.Game;

/// <summary>The strip above every view but the hub: the way back, the view's title and the balances.</summary>
public sealed class TopMenuBar : Component
{
    public Label textViewTitle = null!;
    public PlayerPropComp playerPropComp = null!;

    /// <summary>The page whose title is shown, and the page whose title is to follow once it shows more than that one.</summary>
    UIView? _titledPage;
    (UIView Page, string Title)? _nextTitle;

    UIAnimationComponent Slide => field ??= Require<UIAnimationComponent>();

    public void Init() => playerPropComp.Init();

    /// <summary>A bar that comes in brings the page's title; one in place hands the title over as the pages cross.</summary>
    public void Show(UIView page, string title, bool showProps)
    {
        Log.Info("Show Top Menu");
        bool isAway = Slide.VisibilityState is VisibilityState.Hidden or VisibilityState.Hiding;
        Slide.Show();
        if (isAway) (_titledPage, _nextTitle, textViewTitle.Text) = (page, null, title);
        else _nextTitle = (page, title);
        playerPropComp.SetActive(showProps);
        playerPropComp.UpdateCurrentData();
    }

    public void Hide()
    {
        Log.Info("Hide Top Menu");
        Slide.Hide();
        playerPropComp.SetActive(false);
    }

    /// <summary>The title fades with its page, so that it never names a page that is not in sight.</summary>
    protected override void OnAfterFrame()
    {
        if (_nextTitle is var (page, title) && ShownPart(page) > 0 && ShownPart(page) >= ShownPart(_titledPage))
            (_titledPage, _nextTitle, textViewTitle.Text) = (page, null, title);
        textViewTitle.Alpha = ShownPart(_titledPage);
    }

    static float ShownPart(UIView? page) => page is { Canvas.Enabled: true } ? page.CanvasGroup.Alpha : 0;

    public void OnClickedAddGemButton() => GarageMenu.OpenShop(ShopView.ShopChildIndex.Gem);

    public void OnClickedAddCoinButton() => GarageMenu.OpenShop(ShopView.ShopChildIndex.Coin);

    public void OnClickedShopButton() => GarageMenu.SayComingSoon();

    public void OnBackClick() => GarageSceneManager.Instance.OnClickBack();
}
