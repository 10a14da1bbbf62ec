/*
 * Picks a parser by the column's type code and returns the value boxed. Enums are matched first,
 * because their type code is that of the underlying integer and "2" would otherwise pass as a
 * number. On null, the table reader counts a bad cell and leaves the field at its default.
 */
using System.Globalization;

namespace Tarvolt.Game;

/// <summary>Turns the text of a cell into a column's type, the same way under every system locale.</summary>
public static class TableCell
{
    const NumberStyles Whole = NumberStyles.Integer;
    /// <summary>
    /// Group sizes go unchecked: "1,500" reads as 1500, but "1,5" as 15.
    /// </summary>
    const NumberStyles Real = NumberStyles.Float | NumberStyles.AllowThousands;
    /// <summary>
    /// Matched exactly, so a time without its three millisecond digits gives null.
    /// </summary>
    const string DatePattern = "yyyy-MM-dd HH:mm:ss,fff";

    static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>The cell's value, or null when the text is not one of that type.</summary>
    public static object? ConvertData(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => ToMember(cell, type),
        TypeCode.String => cell.Replace("\\n", "\n"),
        TypeCode.Int16 when short.TryParse(cell, Whole, Culture, out var value) => value,
        TypeCode.Int32 when int.TryParse(cell, Whole, Culture, out var value) => value,
        TypeCode.Int64 when long.TryParse(cell, Whole, Culture, out var value) => value,
        TypeCode.Single when float.TryParse(cell, Real, Culture, out var value) && float.IsFinite(value) => value,
        TypeCode.Double when double.TryParse(cell, Real, Culture, out var value) && double.IsFinite(value) => value,
        TypeCode.Boolean when bool.TryParse(cell, out var value) => value,
        TypeCode.Boolean when cell is "0" or "1" => cell == "1",
        TypeCode.DateTime when DateTime.TryParseExact(cell, DatePattern, Culture, DateTimeStyles.None, out var value) => value,
        _ => null,
    };

    static object? ToMember(string cell, Type type)
    {
        // Names come ordered by value, so an empty cell takes the first: Light for CarClass.
        // TableText screens out empty text beforehand.
        var name = Enum.GetNames(type)
            .FirstOrDefault(member => cell.Length == 0 || member.Equals(cell.Trim(), StringComparison.OrdinalIgnoreCase));
        return name == null ? null : Enum.Parse(type, name);
    }
}
