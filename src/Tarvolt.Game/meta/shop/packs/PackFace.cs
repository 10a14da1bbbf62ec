namespace Tarvolt.Game;

/// <summary>What every card of a pack shows, in the shop and in the mini shop: its name, heap, amount and tag.</summary>
public sealed class PackFace : Component
{
    public Label packName = null!;
    public Label packValue = null!;
    public Image icon = null!;
    public Image tagImage = null!;
    public Label tagText = null!;

    public void Show(CurrencyPackData pack)
    {
        var row = pack.config;
        packName.Text = row.title;
        packValue.Text = $"{row.value}";
        icon.Sprite = ItemLook.Find(AtlasName.Shop, row.icon);
        tagImage.SetActive(pack.hasTag);
        if (!pack.hasTag || row.tagColor.Length == 0) return;

        tagImage.Color = Utils.HexToColor(row.tagColor);
        tagText.Text = row.tagText;
    }
}
