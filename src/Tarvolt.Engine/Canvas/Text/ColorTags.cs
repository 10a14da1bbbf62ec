namespace Tarvolt.Engine;

/// <summary>Reads the color tags of a label's text. Anything else in angle brackets is ordinary text.</summary>
static class ColorTags
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>The length of the tag that starts the text, or zero. A closing tag has no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing)) return Closing.Length;
        if (!text.StartsWith(Opening)) return 0;
        int end = text.IndexOf('>');
        if (end > 0) color = Parse(text[Opening.Length..end].Trim('"'));
        return color is null ? 0 : end + 1;
    }

    static Color? Parse(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
