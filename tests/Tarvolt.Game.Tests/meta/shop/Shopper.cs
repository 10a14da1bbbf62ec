/*
 * Sets up the player that the screen tests share and gives them short ways to read and use the
 * game. InGarage builds the game and enters the garage; the other members then work on that
 * running game through its singletons. They therefore make sense only after InGarage or another
 * entry into the garage, and before the game is disposed.
 */
using static Tarvolt.Game.ShopView;

namespace Tarvolt.Game.Tests;

/// <summary>A player in the garage with a given purse, about to spend or to claim.</summary>
static class Shopper
{
    public static PlayerDataManager Player => PlayerDataManager.Instance;

    public static (int Coins, int Gems) Purse => (Player.Property.Coin, Player.Property.Gem);

    /// <summary>
    /// Adds up the cards of all configured weapons, so a test can check a reward without knowing
    /// which weapon received it.
    /// </summary>
    public static int WeaponCards =>
        VelkConfigManager.configWeapon.GetAllItem().Sum(weapon => new WeaponItemData(weapon).CardAmount);

    public static TestGame InGarage(
        int coins = 0, int gems = 0, bool videos = true, Action? prepare = null, SessionOptions? options = null)
    {
        // The copied options get a new hook that writes the ad setting first and then calls the
        // hook passed in, which would otherwise be lost.
        var game = new TestGame((options ?? new()) with
        {
            BeforeFirstScene = () =>
            {
                if (!videos) File.WriteAllText(Storage.Directory.PathOf("services.json"), """{"ads":{"available":false}}""");
                options?.BeforeFirstScene?.Invoke();
            },
        });
        game.EnterGarage(prepare: () =>
        {
            while (Player.Property.Level < 6) Player.Property.AddExp(50, "Test");
            // Emptied after the level is raised, so coins or gems gained up to then do not mix
            // with the amounts asked for. Prepare comes last and can already spend them.
            Player.Property.SubCoin(Purse.Coins, "Test");
            Player.Property.SubGem(Purse.Gems, "Test");
            Player.Property.AddCoin(coins, "Test");
            Player.Property.AddGem(gems, "Test");
            prepare?.Invoke();
        });
        return game;
    }

    /// <summary>
    /// A popup that does not exist gives null, which matches neither state and so counts as closed.
    /// </summary>
    public static bool IsOpen(UIPopupName name) =>
        UIManager.Instance.PopupManager.GetPopup(name)?.VisibilityState is VisibilityState.Showing or VisibilityState.Shown;

    /// <summary>
    /// Goes to the section without a button and waits for the scroll to finish, as cards out of
    /// sight cannot be clicked.
    /// </summary>
    public static void Browse(this TestGame game, ShopChildIndex section)
    {
        GarageMenu.OpenShop(section);
        game.Seconds(1.2f);
    }

    /// <summary>Double-clicks a button that may start a video, and stays for as long as two of them would last.</summary>
    public static void Watch(this TestGame game, string button)
    {
        game.DoubleClick(button);
        game.Seconds(2 * LocalAdPanel.Seconds + 0.5f);
    }
}
