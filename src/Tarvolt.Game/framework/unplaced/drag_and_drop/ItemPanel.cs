namespace Tarvolt.Game;

/// <summary>A slot that shows an <see cref="ItemDD"/>: its icon and, if it stacks, its count.</summary>
public sealed class ItemPanel : DragAndDropPanel
{
    public Image icon = null!;
    public Label count = null!;

    public override void SetObject(object? o)
    {
        var item = o as ItemDD;
        icon.Enabled = item is not null;
        icon.Sprite = item?.icon;
        count.Text = item is { stackSize: > 1 } ? item.count.ToString() : "";
    }
}
