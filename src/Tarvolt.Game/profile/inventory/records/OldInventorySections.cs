namespace Tarvolt.Game;

/// <summary>A cosmetic section from before parts had a new mark. It is read only to be converted.</summary>
public interface IOldSection<T>
{
    OrderedDictionary<int, T> Convert();
}

/// <summary>The old form of parts that fit every car: a list of ids as text.</summary>
public abstract class OldPartList : IOldSection<bool>
{
    public List<string> Data { get; set; } = [];

    public OrderedDictionary<int, bool> Convert()
    {
        OrderedDictionary<int, bool> parts = [];
        foreach (var text in Data)
        {
            if (int.TryParse(text, out var id)) parts[id] = false;
        }

        return parts;
    }
}

/// <summary>The old form of parts that belong to one car: a list of ids for each car.</summary>
public abstract class OldPartsByCar : IdMap<ListId>, IOldSection<ListDecorItems>
{
    public OrderedDictionary<int, ListDecorItems> Convert() => new(Data.Select(car =>
        KeyValuePair.Create(car.Key, new ListDecorItems { Data = [.. car.Value.Data.Select(id => new DecorItem { ID = id })] })));
}

public sealed class WheelsDataModel : OldPartList;

public sealed class AccessoriesDataModel : OldPartList;

public sealed class DecalsDataModel : OldPartsByCar;

public sealed class FlakesDataModel : OldPartsByCar;
