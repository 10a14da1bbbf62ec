namespace Tarvolt.Game;

/// <summary>The items that a scene's boxes can give: those on this object and below it.</summary>
public sealed class ItemManager : Component
{
    List<Item> _items = [];

    /// <summary>By its item name or, failing that, its object's name, whatever the case.</summary>
    public Item? GetItem(string itemName) =>
        _items.Find(item => string.Equals(item.itemName, itemName, StringComparison.OrdinalIgnoreCase))
        ?? _items.Find(item => string.Equals(item.GameObject.Name, itemName, StringComparison.OrdinalIgnoreCase));

    public T? GetItem<T>() where T : Item => _items.OfType<T>().FirstOrDefault();

    public Item? GetRandomItem() => _items.Count == 0 ? null : _items[Rng.Range(0, _items.Count)];

    protected override void OnCreate() => _items = GetAllInChildren<Item>();
}
