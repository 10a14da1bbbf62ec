using static Tarvolt.Game.TarvoltUtils;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The upgrade popup of a car: its four driving values and what the next level adds to each.</summary>
public sealed class UICarUpgradePopup : UpgradePopup
{
    /// <summary>Steering is shown ten times as large, so that one decimal place tells the cars apart.</summary>
    const int SteerScale = 10;

    public Label TM_CarName = null!;
    public Label TM_CarLevel = null!;
    public Image IconCar = null!;
    public Image IconCarType = null!;
    public Label TM_CurMaxSpeed = null!;
    public Label TM_CurNitroBoost = null!;
    public Label TM_CurMaxHP = null!;
    public Label TM_CurMaxSteer = null!;
    public Label TM_BonusSpeed = null!;
    public Label TM_BonusNitro = null!;
    public Label TM_BonusHP = null!;
    public Label TM_BonusSteer = null!;

    protected override CardInventory? Owned => Inventory.GetCar(ItemId);
    protected override ActionId UpgradeAction => ActionId.UpgradeCar;
    protected override string ExpRewardPrefix => "+";

    public void OnCloseCarupgrade() => Hide();

    protected override void OnHiding() =>
        GarageSceneManager.Existing?.GetViewByName<CarInfoView>(UIViewName.CarInfo)?.ShowCarStatus(ItemId);

    protected override void Upgrade(ConfigUpgradeCostRecord cost)
    {
        Inventory.UpgradeCar(ItemId, 1, cost.cardRequired, cost.coinRequired, cost.expReward);
        AudioManager.Instance.PlaySFX(AudioName.Upgrade);
    }

    protected override void ShowItem()
    {
        if (configCar.GetCarByID(ItemId) is not { } car || configCarStats.GetStatsById(ItemId) is not { } stats) return;
        TM_CarName.Text = car.carName;
        TM_CarLevel.Text = $"{Level}";
        TextCarType.Text = car.carClass;
        IconCarType.Sprite = ItemLook.Kind(ItemId);
        IconCar.Sprite = ItemLook.Picture(ItemId);
        ShowRarity(car.Rarity);

        TM_CurMaxSpeed.Text = ToRoundString(GetCarMaxSpeedByLevel(ItemId, Level));
        TM_CurNitroBoost.Text = $"{GetCarMaxBoostAccelAddByLevel(ItemId, Level):0.###}";
        TM_CurMaxHP.Text = $"{GetCarMaxHPByLevel(ItemId, Level)}";
        TM_CurMaxSteer.Text = ToRoundString(GetCarMaxSteerByLevel(ItemId, Level) * SteerScale);

        // Top speed grows by a fixed amount a level, not by a share of the base, so that amount is the gain shown.
        ShowGain(TM_BonusSpeed, $"+{Growth(nameof(stats.maxSpeed))?.growValue:0.0#}");
        ShowGain(TM_BonusNitro, $"+{Growth(nameof(stats.boostAccelAdd))?.growValue}");
        ShowGain(TM_BonusHP, $"+{stats.maxHP * Growth(nameof(stats.maxHP))?.growPercent / 100:0}");
        ShowGain(TM_BonusSteer, $"+{stats.maxSteer * Growth(nameof(stats.maxSteer))?.growPercent / 100 * SteerScale:0.0}");
    }

    static ConfigUpgradeAttributeRecord? Growth(string stat) => configUpgradeAttribute.GetConfigUpgradeAttributeByStat(stat);

    void ShowGain(Label label, string gain) => label.Text = IsUpgradeable ? gain : "";
}
