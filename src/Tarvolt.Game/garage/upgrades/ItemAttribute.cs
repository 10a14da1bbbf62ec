using static Tarvolt.Game.TarvoltUtils;

namespace Tarvolt.Game;

/// <summary>One value of a weapon, and what the next level adds to it.</summary>
public class ItemAttribute : Component
{
    const string AmmoRow = "Ammo";

    public Label TM_Title = null!;
    public Label TM_CurValue = null!;
    public Label TM_BonusValue = null!;
    public Image IconAttribute = null!;

    /// <summary>For a weapon that the player owns.</summary>
    public void OnSetAttributeValue(ConfigAttributeRecord configAttribute, int itemId, bool isUpgradeAble)
    {
        int level = PlayerDataManager.Instance.Inventory.GetWeapon(itemId)?.Level ?? 1;
        float value = GetWeaponAttribute(itemId, configAttribute.id, level);
        float gain = GetWeaponAttribute(itemId, configAttribute.id, level: 1) * configAttribute.valueUpgrade / 100;
        var (current, bonus) = configAttribute switch
        {
            { valueUpgrade: > 0 } => (ToRoundString(value), "+" + ToRoundString(gain)),
            { valueUpgrade: 0 } => (ToRoundString(value), ""),
            { attributeName: AmmoRow } => ($"{GetAmmoData(itemId, level).count}", ""),
            _ => ($"{GetAmmoData(itemId, level).extraRate}", $"+{value}"),
        };
        Show(configAttribute, current, isUpgradeAble ? bonus : "");
    }

    /// <summary>
    /// For a weapon that is still locked: the value as its table has it, and the gain as the row was made, since a locked
    /// weapon has no next level to promise.
    /// </summary>
    public void OnSetBaseAttributeValue(ConfigAttributeRecord configAttribute, int itemID) =>
        Show(configAttribute, $"{GetWeaponAttribute(itemID, configAttribute.id, level: 1)}");

    void Show(ConfigAttributeRecord attribute, string current, string? bonus = null)
    {
        TM_Title.Text = attribute.attributeName;
        TM_CurValue.Text = current;
        if (bonus is not null) TM_BonusValue.Text = bonus;
        IconAttribute.Sprite = ItemLook.Common(attribute.iconName);
    }
}
