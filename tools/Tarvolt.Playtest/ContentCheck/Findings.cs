using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tarvolt.Playtest;

/// <summary>Collects problems, each under the name of the row or asset being looked at.</summary>
sealed class Findings
{
    string _subject = "";

    public List<string> Problems { get; } = [];

    public void About(string subject) => _subject = subject;

    /// <summary>Walks a table; what is reported meanwhile is filed under the row's table and first cell.</summary>
    public IEnumerable<TRow> Rows<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] TRow>(
        VelkConfigDataTable<TRow> table) where TRow : class, new()
    {
        foreach (var row in table.Records)
        {
            About($"{table.GetType().Name} {table.Columns[0].GetValue(row)}");
            yield return row;
        }

        About(table.GetType().Name);
    }

    public void Add(string problem) => Problems.Add($"{_subject}: {problem}");

    public bool Expect(bool holds, string otherwise)
    {
        if (!holds) Add(otherwise);
        return holds;
    }

    public TRow? Need<TRow>(TRow? row, string what) where TRow : class
    {
        Expect(row != null, $"there is no {what}");
        return row;
    }

    /// <summary>For rows that the code asks for by a fixed key.</summary>
    public void NeedEach<TKey>(string table, Func<TKey, object?> find, params IEnumerable<TKey> keys)
    {
        About(table);
        foreach (var key in keys) Need(find(key), $"row {key}");
    }

    public void Member<TEnum>(string name) where TEnum : struct, Enum =>
        Expect(Enum.GetNames<TEnum>().Contains(name), $"\"{name}\" is no {typeof(TEnum).Name}");

    public void Member<TEnum>(TEnum value) where TEnum : struct, Enum => Member<TEnum>(value.ToString());

    public void Colour(string hex) =>
        Expect(hex.TrimStart('#') is { Length: 6 } digits && digits.All(char.IsAsciiHexDigit), $"\"{hex}\" is no hex colour");

    /// <summary>The numbers of a list; anything else in it is reported and left out.</summary>
    public List<int> Numbers(string text, char separator = ';')
    {
        var numbers = new List<int>();
        foreach (string part in text.Split(separator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out int number)) numbers.Add(number);
            else Add($"\"{part}\" is no whole number");
        }

        return numbers;
    }

    /// <summary>The pairs of a text such as "2_300;101_1".</summary>
    public List<(int Id, int Amount)> Pairs(string text)
    {
        var pairs = new List<(int, int)>();
        foreach (string part in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Numbers(part, '_') is [int id, > 0 and int amount]) pairs.Add((id, amount));
            else Add($"\"{part}\" is not an id and a positive number joined by \"_\"");
        }

        return pairs;
    }
}
