namespace Tarvolt.Game;

/// <summary>Reads the names and lists that text columns hold.</summary>
public static class TableText
{
    /// <summary>The member of that name in any letter case, or 0 when there is none.</summary>
    public static TEnum ToEnum<TEnum>(string text) where TEnum : struct, Enum =>
        TryToEnum(text, out TEnum member) ? member : default;

    /// <summary>Whether the text names a member, in any letter case. A number names none.</summary>
    public static bool TryToEnum<TEnum>(string text, out TEnum member) where TEnum : struct, Enum
    {
        var found = text.Length > 0 ? TableCell.ConvertData(text, typeof(TEnum)) as TEnum? : null;
        member = found ?? default;
        return found.HasValue;
    }
}
