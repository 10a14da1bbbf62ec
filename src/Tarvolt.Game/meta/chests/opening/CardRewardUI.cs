/*
 * Fills one reward card from a chest entry and reveals it in one of two ways. SetUpCardReward
 * wipes the previous content, then hands over to ShowCurrency, ShowWeapon or ShowCosmetic, whose
 * returned rarity picks the clip, the lights and the sound. With showDetail the card activates
 * itself at once; without it the card is only filled, and stays hidden until ShowInGrid. Callers
 * run Conceal before SetUpCardReward, since the setup does not hide the object.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>A card out of a chest: alone with its name and totals beside it, or bare in the grid.</summary>
public sealed class CardRewardUI : Component
{
    public const string NormalFlag = "CardNormal";
    public const string EpicFlag = "CardEpic";
    public const string GridFlag = "GroupCard";

    public GameObject ObjCard = null!;
    public Image CardBackground = null!;
    public Image IconCard = null!;
    public Image IconCurrency = null!;

    /// <summary>Its parent is the badge of the weapon's kind.</summary>
    public Image IconCardType = null!;

    public Image FlakeIcon = null!;
    public Image CarIcon = null!;
    public Image DuplicateBG = null!;

    /// <summary>The back of an epic or legendary card, which is dealt face down.</summary>
    public Image Overlay = null!;

    public Label TM_BonusValue = null!;
    public Label TM_Total = null!;
    public GameObject CarNameDetail = null!;
    public GameObject UpgradeProcessObj = null!;
    public GameObject CurrencyObj = null!;
    public Label TM_Name = null!;
    public Label TM_Rarity = null!;
    public Label TM_UpgradeValue = null!;
    public Slider UpgradeBar = null!;
    public Image IconUpgrade = null!;
    public Image ImgNewNotice = null!;
    public Label TM_TotalCurrencyValue = null!;

    /// <summary>The lights of the flourish, which take the rarity's colour.</summary>
    public List<Image> lights = [];

    ClipPlayer Animator => field ??= Require<ClipPlayer>();

    public static int GetCoinDuplicateValue(int num, int type) => PlayerPropertyManager.DuplicateValue(num, type);

    public void SetUpCardReward(KubikCardData data, bool showDetail)
    {
        ResetDefault();
        var rarity = data.id is ItemID.GEM or ItemID.COIN ? ShowCurrency(data, showDetail)
            : ItemID.IsWeapon(data.id) ? ShowWeapon(data, showDetail)
            : ShowCosmetic(data, showDetail);
        // Null means that nothing was found for the id: in detail mode the card then neither
        // appears nor makes a sound, and the caller can go on to the next one.
        if (rarity is not { } known || !showDetail) return;
        CarNameDetail.SetActive(true);
        PlaySoundByRarity(known);
    }

    /// <summary>Puts the card away, ready for a clip to bring it back.</summary>
    public void Conceal()
    {
        GameObject.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
    }

    public void ShowInGrid()
    {
        GameObject.SetActive(true);
        Animator.SetFlag(GridFlag, true);
    }

    /// <summary>
    /// The large card is filled again for each reveal, so what one kind of reward turns on must be
    /// turned off here: a weapon after a duplicate decal would otherwise still carry the duplicate
    /// mark and the coins. A new optional part belongs in one of these lists.
    /// </summary>
    void ResetDefault()
    {
        var body = ObjCard.Transform;
        (body.LocalPosition, body.LocalScale, body.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        foreach (var part in (GameObject[])[CarNameDetail, UpgradeProcessObj, CurrencyObj]) part.SetActive(false);
        foreach (var part in (Component[])[FlakeIcon, TM_Total, ImgNewNotice, CarIcon, DuplicateBG]) part.SetActive(false);
        foreach (var label in (Label[])[TM_BonusValue, TM_Name, TM_Rarity, TM_UpgradeValue, TM_TotalCurrencyValue])
            label.Text = "";
        IconCardType.Transform.Parent?.SetActive(false);
        IconCard.Sprite = null;
    }

    /// <summary>
    /// The chest is granted before its cards are shown, so the balance read here already contains
    /// this card: 50 coins that bring the player to 1250 show as x50 with a total of 1250. Common
    /// is returned so that currency takes the normal clip and sound.
    /// </summary>
    Rarity? ShowCurrency(KubikCardData data, bool showDetail)
    {
        var property = PlayerDataManager.Instance.Property;
        bool isGem = data.id == ItemID.GEM;
        CardBackground.Sprite = ItemLook.Card(data.id);
        IconCard.Sprite = ItemLook.Picture(data.id);
        TM_BonusValue.Text = $"x{data.amount}";
        if (showDetail)
        {
            TM_Name.Text = isGem ? "Gem" : "Coin";
            TM_Total.SetActive(true);
            ShowAmount(data.id, $"{(isGem ? property.Gem : property.Coin)}");
        }

        return Rarity.Common;
    }

    Rarity? ShowWeapon(KubikCardData data, bool showDetail)
    {
        if (configWeapon.GetItemById(data.id) is not { } weapon) return null;
        ShowItem(weapon.itemName, weapon.Rarity, data.isNew);
        IconCard.Sprite = ItemLook.Picture(data.id);
        TM_BonusValue.Text = $"x{data.amount}";
        if (showDetail) ShowCollection(data.id);
        return weapon.Rarity;
    }

    Rarity? ShowCosmetic(KubikCardData data, bool showDetail)
    {
        if (CosmeticCard.Of(data.id) is not var (part, carId)) return null;
        ShowItem(part.Name, part.Rarity, data.isNew);
        // A flake's picture goes to FlakeIcon, which ResetDefault hid; other parts use IconCard,
        // whose sprite it emptied, so a flake leaves no earlier picture there.
        var picture = ItemID.IsFlake(data.id) ? FlakeIcon : IconCard;
        picture.Sprite = ItemLook.Find(AtlasName.Customize, part.Look);
        picture.SetActive(true);
        CarIcon.SetActive(carId is not null);
        if (carId is { } car) CarIcon.Sprite = ItemLook.Picture(car);
        DuplicateBG.SetActive(data.isDuplicate);
        // A duplicate is shown as coins whatever currency the part is priced in, with price and
        // price type converted by GetCoinDuplicateValue. Unlike in ShowCurrency, the text is the
        // gain and not the balance.
        if (showDetail && data.isDuplicate)
            ShowAmount(ItemID.COIN, $"+ {GetCoinDuplicateValue(part.Price, (int)part.PriceType)}");
        return part.Rarity;
    }

    void ShowItem(string name, Rarity rarity, bool isNew)
    {
        CardBackground.Sprite = ItemLook.Card(rarity);
        ImgNewNotice.SetActive(isNew);
        TM_Name.Text = name;
        ItemLook.NameRarity(TM_Rarity, rarity);
    }

    void ShowAmount(int currency, string text)
    {
        IconCurrency.Sprite = ItemLook.Icon(currency);
        TM_TotalCurrencyValue.Text = text;
        CurrencyObj.SetActive(true);
    }

    /// <summary>The weapon's kind, and how near its cards are to the next level.</summary>
    void ShowCollection(int weaponId)
    {
        IconCardType.Sprite = ItemLook.Kind(weaponId);
        IconCardType.Transform.Parent?.SetActive(true);

        // A weapon missing from the inventory still shows its kind, but no total and no upgrade
        // bar, as ResetDefault has hidden them.
        if (PlayerDataManager.Instance.Inventory.GetWeapon(weaponId) is not { } owned) return;
        new UpgradeState(owned.Level, owned.Card).Draw(UpgradeBar, TM_UpgradeValue, IconUpgrade);
        TM_Total.SetActive(true);
        UpgradeProcessObj.SetActive(true);
    }

    /// <summary>
    /// Epic and whatever ranks above it are dealt face down, so Legendary shares EpicFlag and
    /// differs by its back, BG_CardLegendary, its lights and its sound. The comparison relies on
    /// the order of the Rarity values.
    /// </summary>
    void PlaySoundByRarity(Rarity rarity)
    {
        bool isFaceDown = rarity >= Rarity.Epic;
        if (isFaceDown) Overlay.Sprite = ItemLook.Find(AtlasName.Cards, $"BG_Card{rarity}");
        // The rarity gives the hue alone; each light keeps its own alpha, so a faded one does not
        // turn opaque.
        foreach (var light in lights) light.Color = ItemLook.ColorOf(rarity) with { A = light.Alpha };
        GameObject.SetActive(true);
        Animator.SetFlag(isFaceDown ? EpicFlag : NormalFlag, true);
        AudioManager.Existing?.PlaySFX(rarity switch
        {
            Rarity.Rare => AudioName.ShowCardRare,
            Rarity.Epic => AudioName.ShowCardEpic,
            Rarity.Legendary => AudioName.ShowCardLegendary,
            _ => AudioName.ShowCardNormal,
        });
    }
}
