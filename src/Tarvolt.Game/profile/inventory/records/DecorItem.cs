namespace Tarvolt.Game;

/// <summary>An owned decal or flake.</summary>
public sealed class DecorItem
{
    public int ID { get; set; }
    public bool isNew { get; set; }
}
