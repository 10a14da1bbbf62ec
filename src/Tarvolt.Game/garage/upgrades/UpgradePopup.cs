/*
 * Showing the popup takes the item id from the parameter and redraws; pressing the button checks
 * for a next level, then cards, then coins, and buys only once all three pass. Both paths end in
 * CheckNextUpgrade, which rewrites the widgets. Subclasses supply the owned item, its drawing and
 * the purchase, while the level and cost shown here are worked out from them on demand.
 */
namespace Tarvolt.Game;

/// <summary>Shows a car's or a weapon's card with the cost of its next level, and buys that level. Takes the item's id.</summary>
public abstract partial class UpgradePopup : UIPopup
{
    public const string UpgradeClip = "Upgrade";
    const string CardsOfLockedItem = "0/5";

    public Label TextRarity = null!;
    public Label TextCarType = null!;
    public Label TM_CurLevel = null!;
    public Label TM_NextLevel = null!;
    public Image BG_Rarity = null!;
    public Image BG_LevelRarity = null!;
    public Image IconCardRequired = null!;
    public Slider UpgradeBar = null!;
    public Button UpgradeButton = null!;
    public List<ShineEffect> ShinyEffect = [];

    /// <summary>Has the clip <see cref="UpgradeClip"/>.</summary>
    public ClipPlayer upgradeEffect = null!;

    public Label TM_BonusEXP = null!;
    public Label TM_CardRequired = null!;
    public Label TM_CoinRequired = null!;
    public Label TM_MaxUpgradeLevel = null!;
    public Label TM_UnlockOnKubik = null!;
    public GameObject RewardInfo = null!;
    public GameObject ButtonUpgradeContent = null!;

    protected static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;
    static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;

    protected int ItemId { get; private set; }

    /// <summary>Null while the player does not own the item.</summary>
    protected abstract CardInventory? Owned { get; }

    protected abstract ActionId UpgradeAction { get; }
    protected virtual string ExpRewardPrefix => "";
    protected int Level => Owned?.Level ?? 1;

    /// <summary>The cards suffice for a further level. Coins play no part in this.</summary>
    protected bool IsUpgradeable => Owned is not null && State.IsUpgradeable;

    /// <summary>
    /// Built anew at every read, so the code that runs after Upgrade sees the new level and cards
    /// without any refresh. An item that is not owned counts as level 1 with no cards.
    /// </summary>
    UpgradeState State => new(Level, Owned?.Card ?? 0);
    bool HasNextLevel => Owned is not null && !State.IsLastLevel;

    public void OnClickedUpgrade()
    {
        // The cost is held in a local because State.NextCost would name the following level's
        // price once Upgrade has raised the level.
        if (!HasNextLevel || State.NextCost is not { } cost) return;
        if (!IsUpgradeable)
        {
            GarageMenu.Refuse("NOT ENOUGH CARD");
            return;
        }

        if (!Property.IsEnoughCoin(cost.coinRequired, askToBuy: true, Controller.PopupName)) return;
        // Must come before Upgrade: the arguments are read here, so the bar starts from the
        // experience held before the purchase. With 120 held and a reward of 30 it counts from 120
        // to 150.
        StartRoutine(PlayReceive(Property.Exp, Property.Exp + cost.expReward, Property.Level));
        Upgrade(cost);
        upgradeEffect.Play(UpgradeClip);
        CheckNextUpgrade();
        UpdateQuest();
    }

    /// <summary>
    /// Without a next cost the comparison is against null, which is false, so the text turns white.
    /// </summary>
    public void ChangeCoinRequireTextColor() =>
        TM_CoinRequired.Color = Property.Coin < State.NextCost?.coinRequired ? Color.Red : Color.White;

    /// <summary>Draws the name, the picture and the values at <see cref="Level"/>.</summary>
    protected abstract void ShowItem();

    protected abstract void Upgrade(ConfigUpgradeCostRecord cost);

    protected override void OnShowing()
    {
        ItemId = Parameter as int? ?? 0;
        upgradeEffect.Stop();
        CheckNextUpgrade();
    }

    protected void ShowRarity(Rarity rarity)
    {
        ItemLook.NameRarity(TextRarity, rarity);
        BG_Rarity.Sprite = ItemLook.Card(rarity);
        BG_LevelRarity.Sprite = ItemLook.LevelFrame(rarity);
    }

    /// <summary>Writes everything, whatever the state, because the same popup shows one item after another.</summary>
    void CheckNextUpgrade()
    {
        // Not owned shows only the unlock hint and hides the button. Owned at the last level keeps
        // the button but disables and empties it, beside the maximum label. Otherwise the button,
        // its content and the reward are shown.
        bool owned = Owned is not null;
        TM_UnlockOnKubik.SetActive(!owned);
        TM_MaxUpgradeLevel.SetActive(owned && !HasNextLevel);
        UpgradeButton.SetActive(owned);
        UpgradeButton.Interactable = HasNextLevel;
        ButtonUpgradeContent.SetActive(HasNextLevel);
        RewardInfo.SetActive(HasNextLevel);
        ShowItem();
        ShowCost();
    }

    void ShowCost()
    {
        TM_CurLevel.Text = $"{Level}";
        TM_NextLevel.Text = $"{Level + 1}";
        TM_BonusEXP.Text = ExpRewardPrefix + State.NextCost?.expReward;
        TM_CoinRequired.Text = $"{State.NextCost?.coinRequired}";
        ChangeCoinRequireTextColor();
        State.Draw(UpgradeBar, TM_CardRequired, IconCardRequired);
        // Has to follow Draw, which is given the same label and would otherwise replace this text.
        if (Owned is null) TM_CardRequired.Text = CardsOfLockedItem;

        // Blue does not mean disabled: an owned item short of cards can still be pressed, and the
        // press brings the refusal message. Missing coins leave the button green.
        UpgradeButton.Image?.Sprite = ItemLook.Common(IsUpgradeable ? "BT_Green" : "BT_Blue");
        UpgradeButton.Require<UIScaleEffect>().Enabled = IsUpgradeable;
        foreach (var shine in ShinyEffect) shine.Enabled = IsUpgradeable;
    }

    void UpdateQuest()
    {
        var achievements = PlayerDataManager.Instance.Achievement;
        achievements.CheckAction(UpgradeAction, 1);
        achievements.SaveAchievementData();
    }
}
