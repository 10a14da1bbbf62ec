/*
 * Keeps one car's decals or flakes in the order added and looks them up by id with a linear
 * search.
 */
namespace Tarvolt.Game;

/// <summary>The decals, or the flakes, owned for one car.</summary>
public sealed class ListDecorItems
{
    public List<DecorItem> Data { get; set; } = [];

    public int Count => Data.Count;

    /// <summary>
    /// Does not test for duplicates; Find would return only the first.
    /// </summary>
    public void Add(DecorItem item) => Data.Add(item);

    public bool Contains(int id) => Find(id) != null;

    public bool GetNewData(int id) => Find(id)?.isNew == true;

    public void SetNewData(int id, bool isNew) => Find(id)?.isNew = isNew;

    public bool CheckNewData() => Data.Exists(item => item.isNew);

    DecorItem? Find(int id) => Data.Find(item => item.ID == id);
}
