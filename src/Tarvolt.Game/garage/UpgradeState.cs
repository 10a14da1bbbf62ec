using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>How far a car or a weapon is from its next level, as every card and upgrade screen shows it.</summary>
public readonly record struct UpgradeState(int Level, int Cards)
{
    public static int LastLevel => configUpgradeCost.Records.Count - 1;

    public bool IsLastLevel => Level >= LastLevel;

    /// <summary>At the last level, what that level cost.</summary>
    public ConfigUpgradeCostRecord? NextCost => configUpgradeCost.GetUpgradeCostByLevel(Math.Min(Level + 1, LastLevel));

    public int CardsRequired => NextCost?.cardRequired ?? 0;

    public bool IsUpgradeable => !IsLastLevel && Cards >= CardsRequired;

    /// <summary>Fills a bar of collected cards. The icon pulses, if it can, while there are enough.</summary>
    public void Draw(Slider bar, Label text, Image icon)
    {
        text.Text = $"{Cards}/{CardsRequired}";
        bar.Value = (float)Cards / Math.Max(1, CardsRequired);
        var (fill, mark) = IsUpgradeable ? ("Bar_GreenUpgradeBar", "IC_Upgrade") : ("Bar_CyanUpgradeBar", "IC_Blueprint");
        bar.Fill?.Sprite = ItemLook.Common(fill);
        icon.Sprite = ItemLook.Common(mark);
        icon.Get<UIScaleEffect>()?.Enabled = IsUpgradeable;
    }
}
