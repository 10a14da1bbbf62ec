namespace Tarvolt.Game;

/// <summary>The shape of most saved records: one map by id, which keeps the order in which its entries were added.</summary>
public abstract class IdMap<T>
{
    public OrderedDictionary<int, T> Data { get; set; } = [];
}
