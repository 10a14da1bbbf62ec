using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tarvolt.Engine;

/// <summary>
/// Vector art, rasterised at the sizes it is drawn at. The root element gives the size in its viewBox and may carry
/// data-border and data-overhang, each "left top right bottom", and data-largest: the most pixels across that soft art needs.
/// </summary>
sealed class SvgSprite : Sprite
{
    const int LargestSide = 4096;
    const float MostStretch = 1.02f;
    const float MostShrink = 1.25f;
    const int ExactSizes = 6;

    readonly string _svg;
    readonly Lock _parsing = new();
    readonly List<SheetRegion> _rasters = [];
    readonly float _largestSide;
    SKPicture? _drawing;
    int _generation;

    public SvgSprite(string svg)
    {
        _svg = svg;
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var viewBox = FourNumbers(reader, "viewBox") ?? throw new FormatException("An SVG sprite needs a viewBox.");
        Border = FourNumbers(reader, "data-border") ?? default;
        Overhang = FourNumbers(reader, "data-overhang") ?? default;
        _largestSide =
            reader.GetAttribute("data-largest") is { } most ? int.Parse(most, CultureInfo.InvariantCulture) : LargestSide;
        Size = new Vector2(viewBox.Right, viewBox.Bottom) - Overhang.Total;
    }

    public override Vector2 Size { get; }

    internal override Picture PictureFor(Vector2 pixels)
    {
        if (_generation != SheetStore.Generation) _rasters.Clear();
        _generation = SheetStore.Generation;

        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(_largestSide));
        foreach (var raster in _rasters)
        {
            if (Serves(raster.Width, pixels.X) && Serves(raster.Height, pixels.Y)) return new Picture(raster);
        }

        // So many sizes mean that the size is animated: leave room to grow.
        if (_rasters.Count >= ExactSizes) pixels = Vector2.Min(pixels * (MostShrink / MostStretch), new Vector2(_largestSide));
        return new Picture(Rasterise((int)pixels.X, (int)pixels.Y));
    }

    static bool Serves(int have, float need) => need <= have * MostStretch && have <= need * MostShrink;

    SheetRegion Rasterise(int width, int height)
    {
        _rasters.Add(SheetStore.Add(width, height, canvas => Paint(canvas, width, height)));
        return _rasters[^1];
    }

    void Paint(SKCanvas canvas, int width, int height)
    {
        lock (_parsing) _drawing ??= Parse();
        canvas.Scale(width / _drawing.CullRect.Width, height / _drawing.CullRect.Height);
        canvas.DrawPicture(_drawing);
    }

    /// <summary>Keeps only the strokes: the parsed document is many times their size.</summary>
    SKPicture Parse()
    {
        using var document = SKSvg.CreateFromSvg(_svg);
        var picture = document.Picture ?? throw new FormatException($"Sprite {Name} draws nothing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    static Edges? FourNumbers(XmlReader element, string attribute)
    {
        string[]? words = element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words is null) return null;
        if (words.Length != 4) throw new FormatException($"{attribute} needs four numbers.");
        float[] numbers = Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
        return new Edges(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
