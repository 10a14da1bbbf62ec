using SkiaSharp;

namespace Tarvolt.Content;

/// <summary>A texture being painted. x runs right and y down, in pixels; colours are 0xRRGGBB. It starts transparent.</summary>
public sealed class Picture
{
    Picture(SKCanvas canvas, int width, int height) => (Canvas, Width, Height) = (canvas, width, height);

    /// <summary>For whatever the calls below do not cover.</summary>
    public SKCanvas Canvas { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A texture that is painted when it is first drawn with.</summary>
    public static Texture Paint(int width, int height, Action<Picture> paint, bool repeats = true) =>
        new(width, height, () => Pixels(width, height, paint)) { Repeats = repeats };

    /// <summary>A large square texture that comes with a <see cref="Texture.Smaller"/> one.</summary>
    public static Texture PaintInTwoSizes(int side, Action<Picture> paint) => new(side, side, () => Pixels(side, side, paint))
    {
        Repeats = false,
        Smaller = new Texture(side / 2, side / 2, () => Pixels(side, side, paint, shrink: 2)) { Repeats = false },
    };

    /// <summary>A texture from a formula of (u, v), each 0..1 from the top left.</summary>
    public static Texture Compute(int width, int height, Func<float, float, Color> colorAt, bool repeats = true)
    {
        return new Texture(width, height, Evaluate) { Repeats = repeats };

        byte[] Evaluate()
        {
            var pixels = new byte[width * height * 4];
            for (var i = 0; i < width * height; i++)
            {
                var color = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
                BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), color.Shaded(color.A).Pack());
            }
            return pixels;
        }
    }

    public void Fill(uint rgb, double alpha = 1) => Box(0, 0, Width, Height, rgb, alpha: alpha);

    /// <summary>Fills the picture with evenly spaced colours, from the top down.</summary>
    public void Gradient(params uint[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, Height), Array.ConvertAll(colors, rgb => ToSkia(rgb, 1)), SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader };
        Canvas.DrawPaint(brush);
    }

    public void Box(double x, double y, double width, double height, uint rgb, double radius = 0, double alpha = 1)
    {
        using var brush = Brush(rgb, alpha);
        Canvas.DrawRoundRect((float)x, (float)y, (float)width, (float)height, (float)radius, (float)radius, brush);
    }

    public void Disc(double x, double y, double radius, uint rgb, double alpha = 1)
    {
        using var brush = Brush(rgb, alpha);
        Canvas.DrawCircle((float)x, (float)y, (float)radius, brush);
    }

    public void Polygon(uint rgb, params Xy[] points)
    {
        using var brush = Brush(rgb, 1);
        using var path = Through(points);
        Canvas.DrawPath(path, brush);
    }

    /// <summary>Fills one of <see cref="Outline"/>'s figures, the right way up, centred on a point.</summary>
    public void Stamp(Xy[] outline, double x, double y, uint rgb) =>
        Polygon(rgb, Array.ConvertAll(outline, point => new Xy(x + point.X, y - point.Y)));

    public void Line(uint rgb, double thickness, params Xy[] points)
    {
        using var brush = Brush(rgb, 1, thickness);
        using var path = Through(points);
        Canvas.DrawPath(path, brush);
    }

    /// <summary>Fills SVG path data; with a thickness, strokes it.</summary>
    public void Path(string data, uint rgb, double thickness = 0)
    {
        using var brush = Brush(rgb, 1, thickness);
        using var path = SKPath.ParseSvgPathData(data);
        Canvas.DrawPath(path, brush);
    }

    /// <summary>Capitals in the title face, centred on a point and squeezed if they are wider than allowed.</summary>
    public void Text(string text, double x, double y, float size, uint rgb, float widest)
    {
        using var brush = Brush(rgb, 1);
        using var font = new SKFont(Face.BlackItalic.Typeface, size);
        font.ScaleX = Math.Min(1, widest / font.MeasureText(text));
        Canvas.DrawText(text, (float)x, (float)y + size * Face.CapHeight / 2, SKTextAlign.Center, font, brush);
    }

    /// <summary>Scatters dots of up to this radius so that the picture still tiles: grit, grass, stars.</summary>
    public void Speckle(int count, double radius, uint rgb, double alpha, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            double x = random.NextDouble() * Width, y = random.NextDouble() * Height;
            var size = radius * (0.4 + 0.6 * random.NextDouble());
            Tiled(() => Disc(x, y, size, rgb, alpha));
        }
    }

    /// <summary>Draws nine times, a picture's size apart, so that what crosses an edge comes back at the other.</summary>
    public void Tiled(Action draw)
    {
        for (var i = 0; i < 9; i++) Moved((i % 3 - 1) * Width, (i / 3 - 1) * Height, 1, 1, 0, draw);
    }

    /// <summary>Draws with the origin moved, then turned clockwise, then scaled.</summary>
    public void Moved(double x, double y, double scaleX, double scaleY, double degrees, Action draw)
    {
        Canvas.Save();
        Canvas.Translate((float)x, (float)y);
        Canvas.RotateDegrees((float)degrees);
        Canvas.Scale((float)scaleX, (float)scaleY);
        draw();
        Canvas.Restore();
    }

    static byte[] Pixels(int width, int height, Action<Picture> paint, int shrink = 1)
    {
        using var bitmap = new SKBitmap(width / shrink, height / shrink, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1f / shrink);
        paint(new Picture(canvas, width, height));
        return bitmap.Bytes;
    }

    static SKPath Through(Xy[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint((float)point.X, (float)point.Y)), close: false);
        return builder.Detach();
    }

    static SKPaint Brush(uint rgb, double alpha, double thickness = 0) => new()
    {
        Color = ToSkia(rgb, alpha),
        IsAntialias = true,
        IsStroke = thickness > 0,
        StrokeWidth = (float)thickness,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKColor ToSkia(uint rgb, double alpha) => new SKColor(rgb).WithAlpha((byte)(alpha * byte.MaxValue));
}
