namespace Tarvolt.Game;

/// <summary>An item that can be dragged between slots. Items of one name are the same kind.</summary>
public class ItemDD
{
    public string name = "";
    public Sprite? icon;
    public int stackSize = 1;
    public int count = 1;

    public virtual bool Equals(ItemDD? other) => name == other?.name;
}
