/*
 * Writes a chest's card count, coin range and guaranteed rarities from its row of rates.
 * KubikCardDetails and UIKubikInfo both pass that row to Show, so a change here alters both
 * places.
 */
namespace Tarvolt.Game;

/// <summary>What a chest may hold, as the shop's cards and the chest's popup both show it.</summary>
public sealed class KubikContents : Component
{
    public Label TM_AmountCard = null!;
    public Label TM_AmountCoin = null!;
    public GameObject GuaranteeBox = null!;
    public Image IconFirstCard = null!;
    public Label TM_FirstRate = null!;
    public Image IconSecondCard = null!;

    /// <summary>Its parent is the second slot.</summary>
    public Label TM_SecondRate = null!;

    public void Show(ConfigKubikRateRecord chest)
    {
        var (rare, epic, legendary) = (chest.guaranteeRare, chest.guaranteeEpic, chest.guaranteeLegendary);
        // Each end of the range is multiplied by the spins and raised by the guaranteed cards: a
        // range of 2;5 with 3 spins and 1 guaranteed card gives 7 - 16.
        var cards = NumberList.Parse(chest.amountWeapon).Select(perSpin => rare + epic + legendary + chest.numOfSpin * perSpin);
        TM_AmountCard.Text = string.Join(" - ", cards);
        TM_AmountCoin.Text = chest.amountCoin.Replace(";", " - ");

        (Rarity Rarity, int Count)[] promises = (rare, epic, legendary) switch
        {
            (_, > 0, > 0) => [(Rarity.Legendary, legendary), (Rarity.Epic, epic)],
            ( > 0, > 0, _) => [(Rarity.Epic, epic), (Rarity.Rare, rare)],
            ( > 0, _, _) => [(Rarity.Rare, rare)],
            _ => [],
        };
        // There are two slots, with the rarer promise first: 4 rare, 2 epic and 1 legendary show
        // only the legendary and the epic, and 4 rare alone leave the second slot hidden.
        GuaranteeBox.SetActive(promises.Length > 0);
        TM_SecondRate.Transform.Parent?.SetActive(promises.Length > 1);
        if (promises.Length > 0) ShowPromise(promises[0], IconFirstCard, TM_FirstRate);
        if (promises.Length > 1) ShowPromise(promises[1], IconSecondCard, TM_SecondRate);
    }

    static void ShowPromise((Rarity Rarity, int Count) promise, Image icon, Label count)
    {
        // The rarity's name is part of the sprite's name, as in BG_CardRareLogo, so renaming a
        // Rarity member breaks the lookup.
        icon.Sprite = ItemLook.Find(AtlasName.Cards, $"BG_Card{promise.Rarity}Logo");
        count.Text = $"x{promise.Count}";
    }
}
