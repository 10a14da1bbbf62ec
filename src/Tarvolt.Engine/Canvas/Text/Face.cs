using SkiaSharp;

namespace Tarvolt.Engine;

/// <summary>A type face: its measurements in ems, and its glyphs rasterised at the sizes they are drawn at.</summary>
public sealed class Face : Asset
{
    /// <summary>The height of a capital. Text is centred on its capitals, which is what looks centred on a button.</summary>
    public const float CapHeight = 0.711f;

    public const float LineHeight = 1.22f;

    /// <summary>A glyph is rasterised at this many offsets within a pixel, so that it is both sharp and evenly spaced.</summary>
    internal const int SubpixelSteps = 3;

    const float OutlineUnits = 256;
    const int SizeStepsPerPixel = 4;

    readonly SKFont _font;
    readonly Dictionary<char, float> _advances = [];
    readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    int _generation;

    Face(string name)
    {
        Name = name;
        using var file = typeof(Face).Assembly.GetManifestResourceStream($"{name}.ttf");
        var typeface = SKTypeface.FromData(SKData.Create(file));
        _font = new SKFont(typeface, OutlineUnits) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public static Face Bold => field ??= new Face("Roboto-Bold");
    public static Face BlackItalic => field ??= new Face("Roboto-BlackItalic");

    /// <summary>For lettering that is painted into a texture.</summary>
    public SKTypeface Typeface => _font.Typeface;

    public float Advance(char character)
    {
        if (_advances.TryGetValue(character, out float advance)) return advance;
        return _advances[character] = _font.MeasureText(character.ToString()) / OutlineUnits;
    }

    /// <summary>A glyph's body or, with an outline or drop above zero, the thickened shape behind it. All in pixels.</summary>
    internal Glyph GlyphFor(char character, float size, int subpixel, float outline, float drop)
    {
        if (_generation != SheetStore.Generation) _glyphs.Clear();
        _generation = SheetStore.Generation;

        var key = new GlyphKey(character, Stepped(size), subpixel, Stepped(outline), Stepped(drop));
        return _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Rasterise(key);
    }

    static float Stepped(float pixels) => MathF.Round(pixels * SizeStepsPerPixel) / SizeStepsPerPixel;

    Glyph Rasterise(GlyphKey key)
    {
        var shape = _font.GetGlyphPath(_font.GetGlyph(key.Character));
        if (shape is null || shape.IsEmpty) return default;
        float scale = key.Size / OutlineUnits;
        shape.Transform(SKMatrix.CreateScaleTranslation(scale, scale, (float)key.Subpixel / SubpixelSteps, 0));

        var ink = SKRect.Inflate(shape.Bounds, key.Outline + 1, key.Outline + 1);
        ink.Bottom += key.Drop;
        var box = SKRectI.Ceiling(ink, outwards: true);
        var region = SheetStore.Add(box.Width, box.Height, canvas => Paint(canvas, shape, box, key));
        return new Glyph(new Picture(region), new Area(box.Left, -box.Bottom, box.Width, box.Height));
    }

    static void Paint(SKCanvas canvas, SKPath shape, SKRectI box, GlyphKey key)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        if (key.Drop > 0)
        {
            canvas.Translate(0, key.Drop);
            canvas.DrawPath(shape, paint);
        }
        shape.Dispose();
    }

    readonly record struct GlyphKey(char Character, float Size, int Subpixel, float Outline, float Drop);
}
