/*
 * Shows or hides the notice badges among its children according to counts and new-item flags from
 * the player's data and the shop. InitNoticeBadge must run first: it collects the badges,
 * subscribes to the change events and does a first refresh, after which each event calls the
 * update method for its own badges. Some badges sum up others by reading what is displayed, so
 * those beneath them have to be refreshed earlier. Release undoes the setup, on destruction and
 * before a new setup.
 */
namespace Tarvolt.Game;

/// <summary>Keeps the badges on the garage's buttons in step with the profile.</summary>
public sealed class NoticeBadgeManager : ManualSingletonMono<NoticeBadgeManager>
{
    const string NewMark = "N";

    /// <summary>
    /// Filled by InitNoticeBadge and emptied by Release; while it is empty, a lookup logs an error
    /// and finds nothing.
    /// </summary>
    readonly List<NoticeBadgeUI> _allBadge = [];

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static InventoryDataManager Inventory => Player.Inventory;

    public void InitNoticeBadge()
    {
        // Dropping the old list and handlers first lets this method run again without handling an
        // event twice.
        Release();
        _allBadge.AddRange(GetAllInChildren<NoticeBadgeUI>(includeInactive: true));
        // The flake and decal badges are not refreshed below: they stay hidden until their events
        // bring a car id.
        foreach (var badge in _allBadge) badge.Hide();
        Subscribe();

        UpdateTokens(Player.Property.Token);
        UpdateVictoryTokens(Player.Property.VictoryToken);
        UpdateCars();
        UpdateWeapons();
        UpdateQuests();
        UpdateShop();
        UpdateWheels();
        UpdateAccessories();
    }

    public NoticeBadgeUI? GetBadgeByType(NoticeBadgeType type)
    {
        var badge = _allBadge.Find(candidate => candidate.noticeType == type);
        if (badge == null) Log.Error($"Cannot Find Notice {type}");
        return badge;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release();
    }

    void Subscribe()
    {
        Player.Property.OnTokenChanged += UpdateTokens;
        Player.Property.OnVictoryTokenChanged += UpdateVictoryTokens;
        Inventory.OnCarDataChanged += UpdateCars;
        Inventory.OnCarSelectionChanged += UpdateCurrentCar;
        Inventory.OnWeaponDataChanged += UpdateWeapons;
        Inventory.OnWheelDataChanged += UpdateWheels;
        Inventory.OnAccessoriesDataChanged += UpdateAccessories;
        Inventory.OnDecalDataChanged += UpdateDecals;
        Inventory.OnFlakeDataChanged += UpdateFlakes;
        Inventory.OnShowedCarChanged += UpdateCustomize;
        Player.Quest.OnQuestDataChanged += UpdateQuests;
        Player.Achievement.OnAchievementDataChanged += UpdateQuests;
        ShopManager.Instance.OnShopNoticeChanged += UpdateShop;
    }

    /// <summary>
    /// Has to mirror Subscribe: a handler left out here would be added again by the next setup and
    /// would outlive this object. Removing a handler that was never added does nothing, so the
    /// first setup may call this too.
    /// </summary>
    void Release()
    {
        _allBadge.Clear();
        Player.Property.OnTokenChanged -= UpdateTokens;
        Player.Property.OnVictoryTokenChanged -= UpdateVictoryTokens;
        Inventory.OnCarDataChanged -= UpdateCars;
        Inventory.OnCarSelectionChanged -= UpdateCurrentCar;
        Inventory.OnWeaponDataChanged -= UpdateWeapons;
        Inventory.OnWheelDataChanged -= UpdateWheels;
        Inventory.OnAccessoriesDataChanged -= UpdateAccessories;
        Inventory.OnDecalDataChanged -= UpdateDecals;
        Inventory.OnFlakeDataChanged -= UpdateFlakes;
        Inventory.OnShowedCarChanged -= UpdateCustomize;
        Player.Quest.OnQuestDataChanged -= UpdateQuests;
        Player.Achievement.OnAchievementDataChanged -= UpdateQuests;
        ShopManager.Instance.OnShopNoticeChanged -= UpdateShop;
    }

    /// <summary>
    /// Integer division counts the chests that the tokens pay for in full: were the price 10, 25
    /// tokens would show 2 and 9 would hide the badge.
    /// </summary>
    void UpdateTokens(int tokens) => ShowCount(NoticeBadgeType.TokenKubik, tokens / KubikManager.TokenChestPrice);

    void UpdateVictoryTokens(int tokens) => ShowCount(NoticeBadgeType.StarTokenKubik, tokens / KubikManager.VictoryChestPrice);

    void UpdateCars() => ShowNew(NoticeBadgeType.NewCarFromButton, Inventory.HasNewCar());

    void UpdateWeapons()
    {
        ShowCount(NoticeBadgeType.ItemGarage, Inventory.NumOfWeaponCanUpgrade());
        ShowNew(NoticeBadgeType.NewItemFromButton, Inventory.HasNewItem());
    }

    /// <summary>
    /// Serves the quest and the achievement event alike, since the first badge adds up what can be
    /// claimed from both. Achievement progress that is counted but not yet saved raises no event.
    /// </summary>
    void UpdateQuests()
    {
        var quests = Player.Quest;
        var claimable = Player.Achievement.GetNumOfAchievementCanClaim() + quests.GetNumOfQuestKubikCanClaim()
            + quests.GetNumOfQuestCanClaim();
        ShowCount(NoticeBadgeType.QuestButton, claimable);
        ShowCount(NoticeBadgeType.QuestAvailable, quests.GetNumOfQuestAvailable());
    }

    void UpdateShop() => ShowCount(NoticeBadgeType.ShopFree, ShopManager.Instance.CountOfAvailableFreeVirtal());

    void UpdateWheels()
    {
        ShowNew(NoticeBadgeType.NewWheelFromButton, Inventory.HasNewWheel());
        UpdateCurrentCar(Inventory.GetSelectedCar());
    }

    void UpdateAccessories()
    {
        var (hat, flag) = (Inventory.HasNewHat(), Inventory.HasNewFlag());
        ShowNew(NoticeBadgeType.NewHatFromButton, hat);
        ShowNew(NoticeBadgeType.NewFlagFromButton, flag);
        ShowNew(NoticeBadgeType.NewAccessoriesButton, hat || flag);
        UpdateCurrentCar(Inventory.GetSelectedCar());
    }

    void UpdateFlakes(int carId)
    {
        ShowNew(NoticeBadgeType.NewFlakeFromButton, Inventory.HasNewFlake(carId));
        UpdateBodyDecor();
    }

    void UpdateDecals(int carId)
    {
        ShowNew(NoticeBadgeType.NewDecalFromButton, Inventory.HasNewDecal(carId));
        UpdateBodyDecor();
    }

    /// <summary>
    /// Reads the two badges instead of the inventory, so the caller sets its own badge first; the
    /// other counts with its last state.
    /// </summary>
    void UpdateBodyDecor()
    {
        var anyNew = IsShown(NoticeBadgeType.NewFlakeFromButton) || IsShown(NoticeBadgeType.NewDecalFromButton);
        ShowNew(NoticeBadgeType.NewBodyDecorFromButton, anyNew);
        UpdateCurrentCar(Inventory.GetSelectedCar());
    }

    void UpdateCurrentCar(int carId) => ShowNew(NoticeBadgeType.CurrentDecorNoti, Inventory.HasNewDecorData(carId));

    /// <summary>
    /// Combines the three badges as they stand when the shown car changes; a missing badge counts
    /// as not shown.
    /// </summary>
    void UpdateCustomize()
    {
        var anyNew = IsShown(NoticeBadgeType.NewBodyDecorFromButton) || IsShown(NoticeBadgeType.NewWheelFromButton)
            || IsShown(NoticeBadgeType.NewAccessoriesButton);
        ShowNew(NoticeBadgeType.NewCustomizeFromButton, anyNew);
    }

    // Despite its name, isHide is true while the badge is shown.
    bool IsShown(NoticeBadgeType type) => GetBadgeByType(type)?.isHide() == true;

    void ShowCount(NoticeBadgeType type, int count) => Show(type, count > 0, $"{count}");

    void ShowNew(NoticeBadgeType type, bool isNew) => Show(type, isNew, NewMark);

    void Show(NoticeBadgeType type, bool visible, string text)
    {
        if (visible) GetBadgeByType(type)?.Show(text, NoticeBadgeColor.Default);
        else GetBadgeByType(type)?.Hide();
    }
}
