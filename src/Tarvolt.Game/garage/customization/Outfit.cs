namespace Tarvolt.Game;

/// <summary>What the garage's model wears while it is being customized: the saved parts, and any previewed over them.</summary>
sealed class Outfit(CarListManager cars)
{
    readonly Dictionary<PartKind, int> _previewed = [];

    public bool IsSaved => _previewed.All(part => part.Value == part.Key.Fitted);

    public int this[PartKind kind] => _previewed.GetValueOrDefault(kind, kind.Fitted);

    public PartRow? RowOf(PartKind kind) => kind.Find(this[kind]);

    public bool IsAvailable(PartKind kind) => kind.IsAvailable(this[kind]);

    public void Preview(PartKind kind, int id)
    {
        _previewed[kind] = id;
        kind.Preview(cars, id);
    }

    public void Revert()
    {
        _previewed.Clear();
        foreach (var kind in PartKind.All) kind.Preview(cars, kind.Fitted);
    }

    /// <summary>Keeps the previewed parts that are owned or on trial, and takes the others off.</summary>
    public void Save()
    {
        foreach (var kind in _previewed.Keys.Where(IsAvailable)) kind.Fitted = this[kind];
        PlayerDataManager.Instance.Inventory.SaveCustomizationData();
        Revert();
    }
}
