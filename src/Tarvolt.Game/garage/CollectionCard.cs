/*
 * Draws the parts that car and weapon cards share. A subclass calls Draw with a config record; it
 * sets the name, looks up the player's copy in the inventory and passes both on to DrawFace. A
 * null copy means that the player does not own the item. IsUpgradeable is refreshed by each draw,
 * so read it only afterwards.
 */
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

    protected static void ShowNewMark(NoticeBadgeUI badge, bool isNew)
    {
        if (isNew) badge.Show("New");
        else badge.Hide();
    }

    protected void Draw(ConfigCarRecord car)
    {
        txtName.Text = car.carName;
        DrawFace(car.id, car.Rarity, Inventory.GetCar(car.id));
    }

    protected void Draw(ConfigWeaponRecord weapon)
    {
        txtName.Text = weapon.itemName;
        DrawFace(weapon.id, weapon.Rarity, Inventory.GetWeapon(weapon.id));
    }

    void DrawFace(int id, Rarity rarity, CardInventory? owned)
    {
        artWorkMask.Sprite = ItemLook.Picture(id);
        iconType.Sprite = ItemLook.Kind(id);
        bgCard.Sprite = ItemLook.Card(rarity);
        bgCardLevel.Sprite = owned is null ? ItemLook.Find(AtlasName.Cards, "BG_CardDisabledLevel") : ItemLook.LevelFrame(rarity);
        // A null level formats as empty text, so an item that is not owned shows no number.
        txtLevel.Text = $"{owned?.Level}";
        progressBar.SetActive(owned is not null);
        // The zeros only let the state be built for an item that is not owned; the checks below
        // keep it from being used.
        var state = new UpgradeState(owned?.Level ?? 0, owned?.Card ?? 0);
        IsUpgradeable = owned is not null && state.IsUpgradeable;
        // The progress widgets are drawn only for an owned item; otherwise the bar has just been
        // switched off.
        if (owned is not null) state.Draw(progressBar, txtProgress, iconCardRequired);
    }
}
