using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The garage's hub: the way to every other screen and to a quick match, and the countdown to more tokens.</summary>
public sealed class MainGarageView : UIView
{
    public Label lbLimitToken = null!;
    public List<KubikItem> kubikItems = [];
    public PlayerInfoUI playerInfo = null!;
    public Image nextDailyRewardIcon = null!;
    public Button StoryModeButton = null!;

    /// <summary>Marks the quick-match button until the first chapter is complete.</summary>
    public GameObject quickPlayLock = null!;

    /// <summary>Where the coins and gems of a quick match fly in from.</summary>
    public Transform QuickPlayPos = null!;

    /// <summary>Where the coins and gems of a campaign race fly in from.</summary>
    public Transform CampaignPos = null!;

    /// <summary>The tokens that come next, and when.</summary>
    public static string NextRefill
    {
        get
        {
            var left = TimeSpan.FromMilliseconds(Math.Max(0, TimerManager.Instance.SecRemainRefreshTokenByHours));
            return $"+{Defaults.tokenFillPerHour} Tokens in {left:hh}h {left:mm}m";
        }
    }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static bool IsQuickPlayUnlocked => Player.StoryManager.IsChapterComplete(1);

    static string Allowance => $"{Player.Property.TokenLimit}/{Defaults.tokenLimit}";

    public override bool OnBackClick()
    {
        GarageSceneManager.Instance.AskToQuit();
        return false;
    }

    /// <summary>Redraws the allowance and, while a refill is pending, counts down to it.</summary>
    public void UpdateTokenLimit()
    {
        lbLimitToken.Text = Allowance;
        CancelTimedCalls(InvokeTimeRefreshUI);
        if (Player.Property.TimeRefreshToken <= DateUtils.UtcMilisecondNow()) return;
        TimerManager.Instance.SetUpRefreshTokenCountDown(DateUtils.UtcMilisecondNow(), Player.Property.TimeRefreshToken);
        Every(1f, 1f, InvokeTimeRefreshUI);
    }

    public void ChangeNextDailyRewardUI()
    {
        int rewardId = Player.DailyReward.TodayRewardID;
        var icon = ItemID.IsCard(rewardId) ? ItemLook.Common("BG_CardLogo") : ItemLook.OfDailyReward(rewardId, rewardId);
        nextDailyRewardIcon.Sprite = icon ?? nextDailyRewardIcon.Sprite;
    }

    public void OnClickPlayButton()
    {
        // A second click, before the cover is up, would count a further match off every trial.
        if (VelkSceneManager.Existing?.IsChanging == true) return;
        if (!IsQuickPlayUnlocked)
        {
            GarageMenu.Refuse("Complete Chapter 1 to unlock.");
            return;
        }

        AnalyticsManager.LogSelectContent("QuickPlay");
        if (Player.Property.TokenLimit > 0 || BackendManager.Switch(RemoteConfigKey.skip_popup_limit_token, false))
            GoToQuickPlay();
        else UIManager.Instance.PopupManager.ShowPopup(UIPopupName.TokenLimit);
    }

    public void OnTapEditCar() => GarageMenu.Open("EditCar", UIViewName.CarInfo, Player.Inventory.GetSelectedCar());

    public void OnClickedWatchAdsButton() => GarageMenu.Open("FreeReward", UIPopupName.AdsFreeReward);

    public void OnClickCarList() => GarageMenu.Open("CarList", UIViewName.CarList);

    public void OnClickWeaponsList() => GarageMenu.Open("WeaponList", UIViewName.WeaponList);

    public void OnClickShop() => GarageMenu.Open("Shop", UIViewName.ShopUI, ShopView.ShopChildIndex.None);

    public void OnClickRace() => GarageMenu.Open("Race", UIViewName.MainGarage);

    public void OnClickSocial() => GarageMenu.OpenSocial();

    public void OnClickQuest() => GarageMenu.Open("Quest", UIPopupName.Quest);

    public void OnClickDailyReward() => GarageMenu.Open("DailyReward", UIPopupName.DailyReward);

    public void OnClickStoryMode() => GarageMenu.Open("Campaign", UIViewName.StoryMode);

    protected override void OnEnable() => Player.DailyReward.OnRewardClaimed += ChangeNextDailyRewardUI;

    protected override void OnDisable() => Player.DailyReward.OnRewardClaimed -= ChangeNextDailyRewardUI;

    protected override void OnInit()
    {
        foreach (var chest in kubikItems) chest.Init();
        playerInfo.Init();
        UpdateTokenLimit();
    }

    protected override void OnShowing()
    {
        playerInfo.Show();
        GarageSceneManager.Instance.carListManager.ShowCarModel(Player.Inventory.GetSelectedCar());
        ChangeNextDailyRewardUI();
        quickPlayLock.SetActive(!IsQuickPlayUnlocked);
    }

    /// <summary>Not as the hub begins to fade, or its balances would vanish in the click's frame while the rest fades out.</summary>
    protected override void OnHidden() => playerInfo.Hide();

    static void GoToQuickPlay()
    {
        if (configCar.GetCarByID(Player.Inventory.GetSelectedCar()) is not { } car) return;
        string weapons = Player.Inventory.GetSelectedWeaponsAsString();
        string track = SceneName.Tracks[Rng.Range(0, SceneName.Tracks.Count)];
        AnalyticsManager.LogEvent(AnalyticEventID.start_quick_play,
            [new("car", car.carName), new("map", track), new("weapons", weapons)]);
        Player.TrialManager.UpdateTrialData(car.id);
        VelkSceneManager.Existing?.ChangeScene(track);
    }

    void InvokeTimeRefreshUI()
    {
        if (Player.Property.IsTokenRefillDue) Player.Property.RefillTokenLimit();
        if (Player.Property.TimeRefreshToken == 0)
        {
            UpdateTokenLimit();
            return;
        }

        lbLimitToken.Text = $"{Allowance}  {NextRefill}";
    }
}
