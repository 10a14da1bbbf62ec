namespace Tarvolt.Game;

/// <summary>The ids owned for one car.</summary>
public sealed class ListId
{
    public List<int> Data { get; set; } = [];

    public int Count => Data.Count;

    public void Add(int id) => Data.Add(id);

    public bool Contains(int id) => Data.Contains(id);
}
