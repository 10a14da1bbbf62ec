/*
 * Sorts an id into its kind by number range alone, without a lookup. The ranges do not overlap, so
 * an id passes one test at most, and TrialDataManager relies on this to pick the table for an id.
 * Ids in the gaps, such as 300 to 999, and ids of 0 or less pass none.
 */
namespace Tarvolt.Game;

/// <summary>The one number space that names every currency, chest, card, car, weapon and cosmetic part.</summary>
public static class ItemID
{
    public const int GEM = 1;
    public const int COIN = 2;
    public const int TOKEN = 3;
    public const int VICTORY_TOKEN = 4;
    public const int FUEL = 5;
    public const int TOKEN_LIMIT = 6;
    public const int EXP = 7;
    public const int CURRENCY_END = 99;

    /// <summary>
    /// From here down both ends belong to the range: 199 is still a kubik and 200 is already a
    /// card.
    /// </summary>
    const int KUBIK_START = 100, KUBIK_END = 199;
    const int CARD_START = 200, CARD_END = 299;
    const int CAR_START = 1000, CAR_END = 1999;
    const int WEAPON_START = 2000, WEAPON_END = 2999;
    const int WHEEL_START = 3000, WHEEL_END = 3999;
    const int DECAL_START = 10000, DECAL_END = 19999;
    const int FLAKE_START = 20000, FLAKE_END = 29999;
    const int ACCESSORIES_START = 30000, ACCESSORIES_END = 39999;

    public static bool IsCurrency(int id) => id is > 0 and < CURRENCY_END;
    public static bool IsKubik(int id) => id is >= KUBIK_START and <= KUBIK_END;
    public static bool IsCard(int id) => id is >= CARD_START and <= CARD_END;
    public static bool IsCar(int id) => id is >= CAR_START and <= CAR_END;
    public static bool IsWeapon(int id) => id is >= WEAPON_START and <= WEAPON_END;
    public static bool IsWheel(int id) => id is >= WHEEL_START and <= WHEEL_END;
    public static bool IsDecal(int id) => id is >= DECAL_START and <= DECAL_END;
    public static bool IsFlake(int id) => id is >= FLAKE_START and <= FLAKE_END;
    /// <summary>
    /// Hats and flags share this range, so the id alone does not tell them apart here.
    /// </summary>
    public static bool IsAccessories(int id) => id is >= ACCESSORIES_START and <= ACCESSORIES_END;
}
