namespace Tarvolt.Game;

/// <summary>A card of a customization list, with the marks that every kind of part has.</summary>
public abstract class PartCard : Component
{
    /// <summary>Shown when the part is saved on the car.</summary>
    public GameObject IconCheckbox = null!;

    public GameObject LockLayer = null!;
    public GameObject IconTrial = null!;

    /// <summary>Shown while the part is previewed.</summary>
    public GameObject HightLightBorder = null!;

    PartListView _list = null!;

    public PartRow ItemData { get; private set; } = null!;

    public void SetItemData(PartListView list, PartRow itemData)
    {
        (_list, ItemData) = (list, itemData);
        bool onTrial = list.Kind.MatchesLeft(itemData.Id) is not null;
        LockLayer.SetActive(!onTrial && !itemData.IsOwned);
        IconTrial.SetActive(onTrial);
        IconCheckbox.SetActive(itemData.IsSelected);
        HightLightBorder.SetActive(itemData.isSelecting);
        ShowLook(itemData.Listing);
    }

    public void OnClicked() => _list.OnClickedCard(ItemData);

    protected abstract void ShowLook(PartListing part);
}
