/*
 * Fills the chest popup for the type passed as its Parameter. OnShowing draws what all chests
 * share, then picks one ending: quest points, saved tokens, or a price with the buy button. The
 * type and price are kept in fields for OnPurchaseKubik, which hands them to the shop.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Describes a chest, with the progress towards it if it is earned, or its price if it is sold.</summary>
public sealed class UIKubikInfo : UIPopup
{
    public Image IconKubik = null!;
    public Label TM_KubikName = null!;
    public KubikContents contents = null!;
    public Slider ProgressBar = null!;
    public Image IconToken = null!;
    public Label TM_Progress = null!;

    /// <summary>Its parent is the description's panel.</summary>
    public Label TM_Description = null!;

    public Button buyButton = null!;
    public Sprite buyableBg = null!;
    public Sprite unbuyableBg = null!;
    public Label kubikPrice = null!;

    readonly QuestKubikItemData _questKubikItemData = new();
    KubikType _kubikType;
    /// <summary>
    /// Set only by ShowPrice, together with showing the buy button, so the purchase uses the price
    /// on display.
    /// </summary>
    int _price;

    public void OnPurchaseKubik()
    {
        GarageSceneManager.Instance.GetViewByName<ShopView>(UIViewName.ShopUI)?.PurchaseShopKubikById(_kubikType, _price);
        Hide();
    }

    public void OnCloseKubikInfo() => Hide();

    protected override void OnShowing()
    {
        // Callers pass a boxed KubikType, which Convert.ToInt32 accepts just like a plain number;
        // a null parameter becomes 0.
        _kubikType = (KubikType)Convert.ToInt32(Parameter);
        if (configKubikRate.GetConfigKubikRateById((int)_kubikType) is not { } rates) return;
        IconKubik.Sprite = ItemLook.Chest(rates.id);
        TM_KubikName.Text = $"{rates.type} Kubik";
        TM_Description.Text = rates.description;
        contents.Show(rates);

        bool isEarned = _kubikType is KubikType.Token or KubikType.Golden or KubikType.Quest;
        ProgressBar.SetActive(isEarned);
        TM_Description.Transform.Parent?.SetActive(isEarned);
        // Hidden first and shown again only by ShowPrice, so an earned chest, or one without a
        // shop offer, has no buy button.
        buyButton.SetActive(false);
        if (!isEarned) ShowPrice();
        else if (_kubikType == KubikType.Quest) ShowQuestPoints();
        else ShowSavings();
    }

    /// <summary>
    /// Without a reward row the points required are 0, which ShowProgress prints as they are but
    /// divides by as 1.
    /// </summary>
    void ShowQuestPoints() => ShowProgress("IC_QuestPoint", _questKubikItemData.CurrentProgress,
        configKubikCycleReward.GetConfigById(_questKubikItemData.StartId)?.pointRequired ?? 0);

    /// <summary>
    /// The bar shows what is left over beyond the chests already affordable: 250 tokens at a price
    /// of 100 read 50/100.
    /// </summary>
    void ShowSavings()
    {
        var savings = ChestSavings.For(_kubikType);
        ShowProgress(_kubikType == KubikType.Golden ? "IC_WinToken" : "IC_Token", savings.Progress, savings.Price);
    }

    void ShowProgress(string icon, int held, int required)
    {
        IconToken.Sprite = ItemLook.Common(icon);
        TM_Progress.Text = $"{held}/{required}";
        ProgressBar.Value = (float)held / Math.Max(1, required);
    }

    void ShowPrice()
    {
        if (configShopKubik.GetConfigShopKubikById((int)_kubikType) is not { } offer) return;
        _price = offer.price;
        kubikPrice.Text = $"{_price}";
        // Too few gems change only the background; the button is still shown, and its click still
        // goes to the shop.
        buyButton.Image?.Sprite = PlayerDataManager.Instance.Property.IsEnoughGem(_price) ? buyableBg : unbuyableBg;
        buyButton.SetActive(true);
    }
}
