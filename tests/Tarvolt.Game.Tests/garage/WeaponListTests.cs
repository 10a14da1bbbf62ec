/*
 * Opens the weapon list as a player would and checks swapping a weapon into a slot, reaching the
 * upgrade popup from a card, and the firing preview. Open enters the garage, with an optional
 * change to the inventory, and waits for the list. The checks compare the cards on screen with the
 * selection in the inventory, once also after a restart.
 */
namespace Tarvolt.Game.Tests;

public class WeaponListTests
{
    const int BottleRocket = 2003, Pothole = 2006, Beehive = 2019;

    static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;

    static int ShotsInTheRoom => Scenes.FindAll<ProjectileBase>().Count;

    [Fact]
    public void A_weapon_takes_the_slot_that_is_clicked_and_keeps_it_after_a_restart()
    {
        using var game = new TestGame();
        var view = Open(game, () => Inventory.AddWeapon(Beehive, 1, "Test"));
        int[] before = [.. Inventory.GetSelectedWeapons()];
        Assert.Equal(["Beehive", "Bottle Rocket"], FirstCards(view));

        game.Click("Bottle Rocket");
        Assert.False(game.CanClick("Use"));
        game.Click("Beehive");
        game.Click("Use");
        // Once the swap is cancelled, a click on the slot must only select it, so the selection
        // stays as it was.
        game.Click("CancelSwap");
        game.Click("Slot2");
        game.Seconds(0.5f);
        Assert.Equal(before, Inventory.GetSelectedWeapons());

        game.Click("Beehive");
        game.Click("Use");
        game.Click("Slot2");
        game.Seconds(0.5f);
        // Pothole has left the slot and now stands in the list where Beehive stood.
        Assert.Equal(["Pothole", "Bottle Rocket"], FirstCards(view));
        game.Restart();
        game.EnterGarage();
        // Only Pothole's place may change, so the expected selection is the old one with that id
        // replaced and the order kept.
        Assert.Equal(before.Select(id => id == Pothole ? Beehive : id), Inventory.GetSelectedWeapons());
        Assert.False(Inventory.HasNewItem());
    }

    [Theory]
    [InlineData("Bottle Rocket", "Upgrade", BottleRocket)]
    [InlineData("Slot2", "Info", Pothole)]
    public void A_chosen_card_opens_the_upgrade_popup_for_its_weapon(string card, string button, int weapon)
    {
        using var game = new TestGame();
        Open(game, () => Inventory.AddWeapon(BottleRocket, 50, "Test"));
        game.Click(card);
        game.Click(button);
        game.WaitForPopup(UIPopupName.UpgradeItem);
        Assert.Equal(weapon, UIManager.Instance.PopupManager.GetPopup(UIPopupName.UpgradeItem)!.Parameter);
    }

    [Fact]
    public void Every_weapon_fires_in_the_preview_and_leaves_nothing_behind()
    {
        using var game = new TestGame();
        Open(game);
        // The same car model serves every round, so anything one weapon leaves on it would carry
        // over to the next.
        var car = WeaponListView.GetCurrentCarModel()!;
        foreach (var weapon in VelkConfigManager.configWeapon.GetAllItem())
        {
            // The previous round ends with a click on WEAPONS, so the list has to be up before the
            // next weapon is fitted.
            game.WaitForView(UIViewName.WeaponList);
            WeaponListView.InitWeapon(weapon.id);
            int fired = 0;
            // The handler must be attached after InitWeapon, because it belongs to the weapon in
            // the first slot at that moment.
            car.gunnerController.WeaponSlots.GetAt(0).Value.OnFired += () => fired++;
            game.Seconds(1.1f);
            Assert.True(fired > 0, weapon.itemName);
            // Shields and the ram too: the preview shows every weapon at the same smaller size.
            Assert.All(Scenes.FindAll<ProjectileBase>().Where(shot => shot.GameObject.IsActive),
                shot => Assert.Equal(0.7f, shot.Transform.LocalScale.X, 0.001f));

            game.Tap(Key.Escape);
            game.WaitForView(UIViewName.MainGarage);
            // Leaving the list must clear all projectiles and the mounted weapon, and the car must
            // keep a live body and the player's tag.
            Assert.True(ShotsInTheRoom == 0 && car.gunnerController.Transform.Children.Count == 0, weapon.itemName);
            Assert.True(car.body.IsLive && car.GameObject.Tag == GameTag.Player, weapon.itemName);
            game.Click("WEAPONS");
        }
    }

    static WeaponListView Open(TestGame game, Action? prepare = null)
    {
        game.EnterGarage(prepare: prepare);
        game.Click("WEAPONS");
        return game.WaitForView<WeaponListView>(UIViewName.WeaponList);
    }

    /// <summary>
    /// Takes the names of the first two cards shown, which is enough to see the order at the head
    /// of the list.
    /// </summary>
    static IEnumerable<string> FirstCards(WeaponListView view) =>
        view.grid.Shown().Take(2).Select(item => item.Require<WeaponListItem>().txtName.Text);
}
