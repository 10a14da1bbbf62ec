namespace Tarvolt.Game;

/// <summary>A chest on the garage's main view, bought with race tokens or victory tokens.</summary>
public sealed class KubikItem : Component
{
    const string Sink = "BuyKubik";

    public KubikType kubikType;
    public Slider progressBar = null!;
    public Image kubikBg = null!;
    public Image progressBarBG = null!;
    public Label txtProgress = null!;
    public ShineEffect shinyEffect = null!;

    /// <summary>Says that the chest can be opened, since the bar has started again by then.</summary>
    public GameObject readyMark = null!;

    static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;

    public void Init()
    {
        var savings = ChestSavings.For(kubikType);
        bool isReady = savings.IsEnough;
        txtProgress.Text = $"{savings.Progress}/{savings.Price}";
        progressBar.Value = (float)savings.Progress / savings.Price;
        kubikBg.Sprite = ItemLook.Common(isReady ? "BG_YellowChest" : "BG_BlueChest");
        progressBarBG.Sprite = ItemLook.Common(isReady ? "BG_YellowChestBar" : "BG_BlueChesBar");
        progressBar.Fill?.Sprite = ItemLook.Common(isReady ? "Bar_YellowChestBar" : "Bar_BlueChestBar");
        shinyEffect.Enabled = isReady;
        readyMark.SetActive(isReady);
    }

    public void OnClickedKubik()
    {
        AnalyticsManager.LogSelectContent("ClickKubik", kubikType.ToString());
        var savings = ChestSavings.For(kubikType);
        if (!savings.IsEnough)
        {
            ShowKubikInfo();
            return;
        }

        if (kubikType == KubikType.Golden) Property.SubVictoryToken(savings.Price, Sink);
        else Property.SubToken(savings.Price, Sink);
        AnalyticsManager.LogEvent(AnalyticEventID.buy_kubik, AnalyticParam.type, kubikType.ToString());
        RewardScreens.OpenChest(kubikType);
        AudioManager.Existing?.PlaySFX(AudioName.SelectItem);
    }

    public void ShowKubikInfo() => RewardScreens.ShowPopup(UIPopupName.KubikInfo, kubikType);

    // A cheat for the tests that kill the game while it saves a purchase: T pays for a hundred chests of each kind.
    protected override void OnFrame()
    {
        if (!App.DebugKeys || !Keyboard.WasPressed(Key.T)) return;
        var savings = ChestSavings.For(kubikType);
        if (kubikType == KubikType.Golden) Property.AddVictoryToken(100 * savings.Price, "Cheat");
        else Property.AddToken(100 * savings.Price, "Cheat");
    }

    protected override void OnEnable()
    {
        Property.OnTokenChanged += OnBalanceChanged;
        Property.OnVictoryTokenChanged += OnBalanceChanged;
    }

    protected override void OnDisable()
    {
        Property.OnTokenChanged -= OnBalanceChanged;
        Property.OnVictoryTokenChanged -= OnBalanceChanged;
    }

    void OnBalanceChanged(int balance) => Init();
}
