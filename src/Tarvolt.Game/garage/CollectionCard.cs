using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The face of a card that shows a car or a weapon: rarity frame, picture, kind, level and collected cards.</summary>
public abstract class CollectionCard : Component
{
    public Image bgCard = null!;
    public Image artWorkMask = null!;
    public Label txtName = null!;

    /// <summary>The car's class or the weapon's type.</summary>
    public Image iconType = null!;
    public Image bgCardLevel = null!;
    public Label txtLevel = null!;
    public Slider progressBar = null!;
    public Image iconCardRequired = null!;
    public Label txtProgress = null!;

    protected static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;

    protected bool IsUpgradeable { get; private set; }

    protected static Sprite? SpriteOf(AtlasName atlas, string name) => ResourceManager.Instance.GetSpriteByName(atlas, name);

    protected static void ShowNewMark(NoticeBadgeUI badge, bool isNew)
    {
        if (isNew) badge.Show("New");
        else badge.Hide();
    }

    protected void Draw(ConfigCarRecord car)
    {
        txtName.Text = car.carName;
        artWorkMask.Sprite = SpriteOf(AtlasName.Cars, car.carIcon);
        iconType.Sprite = SpriteOf(AtlasName.Common, "IC_CarType" + car.carClass);
        DrawFrame(car.rarity, Inventory.GetCar(car.id));
    }

    protected void Draw(ConfigWeaponRecord weapon)
    {
        txtName.Text = weapon.itemName;
        artWorkMask.Sprite = SpriteOf(AtlasName.Weapons, weapon.itemIcon);
        iconType.Sprite = SpriteOf(AtlasName.Common, "IC_" + configWeaponStats.GetItemByID(weapon.id)?.WeaponType);
        DrawFrame(weapon.rarity, Inventory.GetWeapon(weapon.id));
    }

    void DrawFrame(int rarity, CardInventory? owned)
    {
        if (configRarity.GetConfigRarityRecord(rarity) is not { } frames) return;
        bgCard.Sprite = SpriteOf(AtlasName.Cards, frames.bgCard);
        bgCardLevel.Sprite = SpriteOf(AtlasName.Cards, owned is null ? "BG_CardDisabledLevel" : frames.bgCardLevel);
        txtLevel.Text = $"{owned?.Level}";
        progressBar.SetActive(owned is not null);
        var state = new UpgradeState(owned?.Level ?? 0, owned?.Card ?? 0);
        IsUpgradeable = owned is not null && state.IsUpgradeable;
        if (owned is not null) state.Draw(progressBar, txtProgress, iconCardRequired);
    }
}
