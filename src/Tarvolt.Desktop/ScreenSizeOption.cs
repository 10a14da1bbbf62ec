/*
 * Turns the text after --size into a checked width and height: Parse splits it, IsSide checks each
 * half, and a bad value becomes a parse error on the argument, not an exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarvolt.Desktop;

/// <summary>The command line's --size WxH.</summary>
public sealed class ScreenSizeOption : Option<ScreenSize>
{
    const int Smallest = 180, Largest = 8192;

    public ScreenSizeOption() : base("--size")
    {
        Description = "The size of the picture, such as 1920x1080.";
        HelpName = "WxH";
        DefaultValueFactory = _ => new(1280, 720);
        CustomParser = Parse;
    }

    static ScreenSize Parse(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Just two parts may match: 1920x1080 passes, while 1920, 1920x1080x2 and 1920X1080 fail,
        // the last because the split heeds case.
        if (text.Split('x') is [var first, var second] && IsSide(first, out int width) && IsSide(second, out int height))
            return new(width, height);
        argument.AddError($"--size wants WxH, each from {Smallest} to {Largest}, not '{text}'.");
        return default;
    }

    /// <summary>
    /// Text that is no number, or overflows an int, fails in TryParse; both limits themselves pass,
    /// so 180 is taken and 179 is not.
    /// </summary>
    static bool IsSide(string text, out int pixels) => int.TryParse(text, out pixels) && pixels is >= Smallest and <= Largest;
}

/// <summary>A picture's size in pixels, written as the option takes it, so that the help shows its default so.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public static implicit operator (int Width, int Height)(ScreenSize size) => (size.Width, size.Height);

    public override string ToString() => $"{Width}x{Height}";
}
