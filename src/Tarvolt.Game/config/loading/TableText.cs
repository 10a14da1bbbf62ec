namespace Tarvolt.Game;

/// <summary>Reads the names and lists that text columns hold.</summary>
public static class TableText
{
    /// <summary>The member of that name in any letter case, or 0 when there is none.</summary>
    public static TEnum ToEnum<TEnum>(string text) where TEnum : struct, Enum =>
        TableCell.ConvertData(text, typeof(TEnum)) is TEnum member && text.Length > 0 ? member : default;
}
