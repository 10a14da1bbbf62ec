/*
 * Walks the garage through the upgrade popups and then the customization tabs, taking a picture at
 * each step. One Run serves two scripts: the rich one overrides only the name and IsRich, which
 * decides the parts granted, one of the weapons shown, and whether a car is upgraded and the
 * tallest one visited. The steps share the live interface, so each click counts on the page that
 * the step before it left open.
 */
namespace Tarvolt.Playtest;

/// <summary>Every tab of the customization view and both upgrade popups, as a new player sees them.</summary>
class CustomizationShots : ShotScript
{
    public override string Name => "customize-new";

    protected virtual bool IsRich => false;

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterGarage(IsRich, () =>
        {
            // The empty array gives the conditional its type, which two bare collection
            // expressions could not.
            foreach (int part in IsRich ? [3008, 30008, 30017, 10002] : Array.Empty<int>())
                PlayerDataManager.Instance.Inventory.GrantCosmetic(part);
        });
        game.Click("MY CAR");
        ShootUpgrades(game);
        game.Click("CUSTOMIZE");
        ShootTabs(game);
        if (IsRich) ShootTallestCar(game);
    }

    static void ShootTabs(ShotSession game)
    {
        Shoot(game, "paint");

        // The plainest finishes side by side: what a player pays for must show.
        game.ClickPart<FlakeDetails>(20000);
        Shoot(game, "gloss");
        game.ClickPart<FlakeDetails>(20001);
        Shoot(game, "matte");
        game.ClickPart<FlakeDetails>(20005);
        Shoot(game, "gold");
        game.Click("DECAL");
        game.ClickPart<DecalDetails>(10002);
        game.ClickPart<DecalColorDetails>(3);
        Shoot(game, "decal");
        game.Click("WHEELS");
        game.ClickPart<WheelDetails>(3009);
        game.Click("TRY");
        // The try goes on after its click, so the script waits for its closing text before it
        // takes the picture and turns to the next tab.
        game.WaitToSee("Picked", timeout: 30);
        Shoot(game, "wheels");
        game.Click("EXTRAS");
        game.ClickPart<AccessoriesDetail>(30008);
        Shoot(game, "hats");
        game.Click("FLAGS");
        game.ClickPart<AccessoriesDetail>(30015);
        Shoot(game, "flags");
        game.Click("TRAIL");
        Shoot(game, "trail");
    }

    static void ShootTallestCar(ShotSession game)
    {
        game.Click("Back");
        GarageSceneManager.Instance.ShowView(UIViewName.CarCustomization, 1008);
        Shoot(game, "tall-body");
        game.Click("WHEELS");
        Shoot(game, "tall-wheels");
        game.Click("EXTRAS");
        game.ClickPart<AccessoriesDetail>(30010);
        Shoot(game, "tall-hat");
    }

    void ShootUpgrades(ShotSession game)
    {
        Show(UIPopupName.UpgradeCar, 1018, "car-locked");
        Show(UIPopupName.UpgradeItem, 2022, "weapon-five-rows");
        Show(UIPopupName.UpgradeItem, IsRich ? 2003 : 2005, "weapon");
        Show(UIPopupName.UpgradeCar, 1000, "car");
        if (!IsRich) return;
        game.Click("UPGRADE");
        game.Click("Upgrade");
        // Taken without the helper, whose 0.7 s wait would come too late for the upgrade's effect.
        game.Seconds(0.35f);
        game.Shoot("car-upgraded");
        game.Seconds(3);
        UIManager.Instance.PopupManager.HideAllDialog();
        game.Seconds(0.3f);
        // Writes the last level straight into the owned car instead of buying each step, and
        // before the popup opens, so that the popup shows it.
        PlayerDataManager.Instance.Inventory.GetCar(1000)!.Level = UpgradeState.LastLevel;
        Show(UIPopupName.UpgradeCar, 1000, "car-max");

        void Show(UIPopupName popup, int id, string name)
        {
            UIManager.Instance.PopupManager.ShowPopup(popup, id);
            Shoot(game, name);
            game.Click("Close");
            // Leaves the closing popup time to go before the next one opens.
            game.Seconds(0.3f);
        }
    }

    static void Shoot(ShotSession game, string name)
    {
        game.Seconds(0.7f);
        game.Shoot(name);
    }
}

/// <summary>The same with a profile that has been played for a while.</summary>
sealed class RichCustomizationShots : CustomizationShots
{
    public override string Name => "customize-rich";

    protected override bool IsRich => true;
}
