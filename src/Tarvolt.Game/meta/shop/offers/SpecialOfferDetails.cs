/*
 * Draws an offer's card and passes its button press to TakeOffer. Redraw tells the ad removal
 * pack, which shows only its multiplier and gems, from a bundle, which can also show coins,
 * tokens, car cards and chests. ShowAmount hides whatever comes to zero.
 */
namespace Tarvolt.Game;

/// <summary>The card of a special offer, listing exactly what its button grants.</summary>
public sealed class SpecialOfferDetails : ShopCard<SpecialOfferData>
{
    public Label textName = null!;
    public Image imageContent = null!;
    public Label textMultiplier = null!;
    public GameObject AdsRemove = null!;
    public GameObject BeginnerPack = null!;

    // Each amount is shown and hidden together with its parent, which holds its picture.
    public Label textCoin = null!;
    public Label textGem = null!;
    public Label textToken = null!;
    public Label textCarCard = null!;
    public Image imageCarCard = null!;
    public Label textKubik = null!;
    public Image imageKubik = null!;
    public Button button = null!;
    public Label buttonLabel = null!;

    public void OnClickPurchase()
    {
        AnalyticsManager.LogSelectContent("SpecialOffer", $"{Data.config.ID}");
        // The result can be ignored: a taken offer raises OnOfferTaken, on which SpecialOfferView
        // updates its list, and a refused one changes nothing.
        ShopManager.Instance.SpecialOffer.TakeOffer(Data.config.ID);
    }

    protected override void Redraw()
    {
        var offer = Data.config;
        var isBundle = !Data.IsAdsRemovePack;
        textName.Text = offer.Name;
        AdsRemove.SetActive(!isBundle);
        BeginnerPack.SetActive(isBundle);
        ShowAmount(textMultiplier, offer.ValueMultiplier);
        ShowAmount(textGem, offer.Gem);
        ShowAmount(textCoin, isBundle ? offer.Coin : 0);
        ShowAmount(textToken, isBundle ? offer.Token : 0);
        ShowCar(isBundle ? offer.NewCar : "");
        ShowChests(isBundle ? offer.Kubik : "");
        button.Interactable = !Data.Purchased;
        buttonLabel.Text = Data.Purchased ? "Purchased" : "FREE";
    }

    /// <summary>
    /// It is the parent that is switched, so each label needs one of its own; a shared parent would
    /// follow whichever call came last.
    /// </summary>
    static void ShowAmount(Label label, float amount)
    {
        label.Text = $"x{amount}";
        label.Transform.Parent!.SetActive(amount != 0);
    }

    /// <summary>
    /// The amount comes first, then the rarity or chest kind, in the order the manager reads them.
    /// Text without exactly two numbers gives (0, 0), which hides the amount.
    /// </summary>
    static (int Count, int Kind) Read(string text) => NumberList.Parse(text) is [var count, var kind] ? (count, kind) : default;

    void ShowCar(string text)
    {
        var (cards, rarity) = Read(text);
        ShowAmount(textCarCard, cards);
        imageCarCard.Sprite = ItemLook.Card((Rarity)rarity);
    }

    void ShowChests(string text)
    {
        var (count, kind) = Read(text);
        ShowAmount(textKubik, count);
        imageContent.Sprite = imageKubik.Sprite = count > 0 ? ItemLook.Chest(kind) : null;
    }
}
