namespace Tarvolt.Game;

/// <summary>An owned decal or flake.</summary>
public sealed class DecorItem
{
    public int ID { get; init; }
    public bool isNew { get; set; }
}
