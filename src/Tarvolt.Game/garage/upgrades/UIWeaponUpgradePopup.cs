/*
 * Fills the shared upgrade popup for one weapon, owned or locked. ShowItem writes the texts and
 * pictures and then rebuilds the attribute rows from the ids in the weapon's upgrade record.
 * Upgrade spends through the inventory and then refreshes the weapon list behind the popup.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The upgrade popup of a weapon: what it does, and a row for each of its attributes.</summary>
public sealed class UIWeaponUpgradePopup : UpgradePopup
{
    public Label TM_ItemName = null!;
    public Label TM_ItemLevel = null!;
    public Label TextDesc = null!;
    public Image IconItem = null!;
    public Image IconCardType = null!;
    public Template attributePrefab = null!;
    public Transform attributeContent = null!;

    /// <summary>
    /// Null while the weapon is locked, which ShowAttributes uses to choose how the rows are
    /// filled.
    /// </summary>
    protected override CardInventory? Owned => Inventory.GetWeapon(ItemId);
    protected override ActionId UpgradeAction => ActionId.UpgradeWeapon;

    public void OnCloseItemUpgrade() => Hide();

    protected override void Upgrade(ConfigUpgradeCostRecord cost)
    {
        Inventory.UpgradeWeapon(ItemId, 1, cost.coinRequired, cost.cardRequired, cost.expReward);
        // Comes after the inventory call so that the grid redraws from the upgraded weapon;
        // without a garage or weapon list it is skipped.
        GarageSceneManager.Existing?.GetViewByName<WeaponListView>(UIViewName.WeaponList)?.RefreshGrid();
    }

    protected override void ShowItem()
    {
        // If either record is missing, the labels, pictures and rows stay as they were.
        if (configWeapon.GetItemById(ItemId) is not { } weapon || configWeaponStats.GetItemByID(ItemId) is not { } stats) return;
        TM_ItemName.Text = stats.name;
        TM_ItemLevel.Text = $"{Level}";
        TextCarType.Text = stats.WeaponType.ToString();
        // Strips quotation marks from both ends only; those inside the text remain.
        TextDesc.Text = weapon.description.Trim('"');
        IconCardType.Sprite = ItemLook.Kind(ItemId);
        IconItem.Sprite = ItemLook.Find(AtlasName.Weapons, stats.iconName);
        ShowRarity(weapon.Rarity);
        ShowAttributes();
    }

    void ShowAttributes()
    {
        // Old rows go first, or each redraw would add another set below them.
        Utils.DestroyAllChild(attributeContent);
        foreach (int id in NumberList.Parse(configUpgradeItem.GetConfigById(ItemId)?.idAttribute ?? ""))
        {
            if (configAttribute.GetAttributeByID(id) is not { } attribute) continue;
            var row = attributePrefab.Instantiate(attributeContent).Require<ItemAttribute>();
            // A locked weapon shows its level 1 value and leaves the gain label untouched. An
            // owned one gets a gain worked out from the level 1 value: a base of 50 with
            // valueUpgrade 10 gains 5, blank when no upgrade is possible.
            if (Owned is null) row.OnSetBaseAttributeValue(attribute, ItemId);
            else row.OnSetAttributeValue(attribute, ItemId, IsUpgradeable);
        }
    }
}
