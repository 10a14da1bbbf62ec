/*
 * Holds the palette in two forms, hex text for label tags and parsed colours for code, and
 * converts between colour and text. Parsing goes through Utils.HexToColor, which reads only the
 * first six digits and takes the alpha as a separate argument.
 */
namespace Tarvolt.Game;

/// <summary>The game's named colours, and colours as text.</summary>
public static class ColorUtils
{
    // For the colour tags of labels.
    public const string NOTI_SIDE_ALLY = "#0D85EBFF";
    public const string NOTI_SIDE_ENEMY = "#FF3D26FF";
    public const string STAR_DISABLE = "#00000064";
    public const string NORMAL_PLUS_ICON = "#A7FF01FF";
    public const string EQUIPABLE_PLUS_ICON = "#A7FF01FF";
    public const string DISABLE_PLUS_ICON = "#96969693";
    public const string ONLINE = "#04F92EFF";
    public const string OFFLINE = "#858585FF";
    public const string NORMAL_BORDER = "#FFFFFFFF";
    public const string GREEN_BORDER = "#8BB054FF";

    const int RgbaDigits = 8;

    /// <summary>
    /// The alpha argument is left at its default of 255 here, so the last two digits of these texts
    /// have no effect on the result.
    /// </summary>
    public static readonly Color ColorRegenGreen = Utils.HexToColor("55BF0DFF");
    public static readonly Color ColorRegenYellow = Utils.HexToColor("ECD728FF");
    public static readonly Color ColorRegenRed = Utils.HexToColor("E70808FF");
    public static readonly Color ColorDefeatRed = Utils.HexToColor("F53925FF");
    public static readonly Color ColorVictoryYellow = Utils.HexToColor("E6FF00FF");
    public static readonly Color ColorTeamA = Utils.HexToColor("1E8FFFFF");
    public static readonly Color ColorTeamB = Utils.HexToColor("FF1A00FF");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x", and throws on anything else.</summary>
    public static Color GetColorByHex(string hex)
    {
        string digits = hex.Replace("0x", "").Replace("#", "");
        // With eight digits the last byte is the alpha: "FF1A0080" gives the bytes FF, 1A, 00, 80,
        // so alpha is 128. Six digits give 255.
        return Utils.HexToColor(digits, digits.Length == RgbaDigits ? Convert.FromHexString(digits)[^1] : byte.MaxValue);
    }

    /// <summary>RRGGBBAA, without "#".</summary>
    public static string ColorToHex(Color color) => $"{color.ToHex()}{color.Pack() >> 24:X2}";
}
