namespace Tarvolt.Game;

/// <summary>Reads what a quest requires the player to own, such as <c>1000;Rare;Light</c> or <c>2005;Epic</c>.</summary>
static class RarityAndType
{
    public static bool IsRarity(string text, out Rarity rarity) => TableText.TryToEnum(text, out rarity);

    public static bool IsCarClass(string text, out CarClass carClass) => TableText.TryToEnum(text, out carClass);

    /// <summary>The leading id only says whether a car or a weapon is meant.</summary>
    public static bool IsMet(string requirement, InventoryDataManager inventory)
    {
        if (requirement.Length == 0) return true;
        if (requirement.Split(';') is not [var idText, var kind, .. var rest] || !int.TryParse(idText, out var id)) return false;

        if (ItemID.IsCar(id) && IsCarClass(kind, out var carClass)) return inventory.HasCarClass(carClass);
        if (!IsRarity(kind, out var rarity)) return false;
        if (!ItemID.IsCar(id)) return ItemID.IsWeapon(id) && inventory.HasRarityWeapon(rarity);
        if (rest is [] or ["", ..]) return inventory.HasRarityCar(rarity);
        return IsCarClass(rest[0], out carClass) && inventory.HasCarByClassAndRarity(rarity, carClass);
    }
}
