/*
 * Flattens what the profile holds into four strings, so that the record's value equality compares
 * everything at once and a failure message can print both sides. The journey takes one snapshot
 * before a restart and one after, and fails if they differ.
 */
namespace Tarvolt.Playtest;

/// <summary>All that a player has earned, and expects to find again after a restart.</summary>
sealed record Belongings(string Purse, string Cards, string Selection, string Campaign)
{
    public static Belongings Now()
    {
        var player = PlayerDataManager.Instance;
        var (purse, inventory, story) = (player.Property, player.Inventory, player.StoryManager);
        // A car or weapon without an inventory entry stays in the list as null and prints as a
        // bare "/", so losing one changes the text.
        var cars = VelkConfigManager.configCar.GetAllCars().Select(car => (CardInventory?)inventory.GetCar(car.id));
        var weapons = VelkConfigManager.configWeapon.GetAllItem().Select(weapon => inventory.GetWeapon(weapon.id));
        var progress =
            from chapter in Enumerable.Range(1, story.NumberOfChapter)
            from stop in Enumerable.Range(0, StoryDataManager.NUM_OF_NODEGROUP_IN_CHAPTER)
            select story.GetNodeGroupProgress(chapter, stop);

        return new Belongings(
            string.Join(' ', purse.Coin, purse.Gem, purse.Token, purse.VictoryToken, purse.Level, purse.Exp),
            string.Join(' ', cars.Concat(weapons).Select(owned => $"{owned?.Level}/{owned?.Card}")),
            $"{inventory.GetSelectedCar()} {inventory.GetSelectedWeaponsAsString()}",
            string.Join(' ', progress));
    }
}
