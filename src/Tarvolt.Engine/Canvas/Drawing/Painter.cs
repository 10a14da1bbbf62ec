using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>Turns what a graphic draws in its own space into batched quads in screen pixels.</summary>
sealed class Painter
{
    const float Unscaled = 0.002f;

    /// <summary>Keeps edges that lie on half pixels from rounding in different directions.</summary>
    const float TieBreak = 0.01f;

    /// <summary>From this many pixels up, half a pixel of spacing cannot be seen.</summary>
    const float LargeText = 40;

    readonly List<CanvasVertex> _vertices = [];
    readonly List<CanvasBatch> _batches = [];
    Matrix3x2 _toScreen;
    uint _color;
    bool _snaps;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Everything is rasterised, seen or not, and the quads will be thrown away.</summary>
    public bool IsWarming { get; init; }

    /// <summary>While warming: the textures met, which the device has yet to be given.</summary>
    public HashSet<Texture> TexturesMet { get; } = [];

    public DrawStyle Style { get; set; }
    public float Alpha { get; set; }

    /// <summary>The pixels to rasterise for each unit of the graphic.</summary>
    public float Density { get; private set; }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Sets the graphic's place. Density goes in steps, so that a pulse or a spring needs no new rasters.</summary>
    public void Place(Matrix3x2 toScreen, float canvasScale)
    {
        _toScreen = toScreen;
        float scale = Math.Max(toScreen.X.Length(), toScreen.Y.Length());
        Density = canvasScale * (scale / canvasScale) switch { < 1.25f => 1, < 1.75f => 1.5f, < 2.5f => 2, _ => 3 };
        _snaps = Math.Abs(toScreen.M11 / Density - 1) < Unscaled && Math.Abs(toScreen.M22 / Density - 1) < Unscaled
            && Math.Abs(toScreen.M12) < Unscaled;
    }

    public void SetColor(Color color, bool additive = false)
    {
        var channels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        float alpha = channels.W * Alpha;
        _color = Color.FromVector((channels * alpha) with { W = additive ? 0 : alpha }).Pack();
    }

    /// <summary>Whether anything drawn in the area could be seen.</summary>
    public bool Reaches(Area area)
    {
        var size = Vector2.Abs(_toScreen.X) * area.Width + Vector2.Abs(_toScreen.Y) * area.Height;
        return IsWarming || !Area.Around(ToScreen(area.Center), size).Intersect(Style.Clip).IsEmpty;
    }

    /// <summary>Draws the <paramref name="part"/> of a picture, given in fractions of it, over an area.</summary>
    public void Quad(in Picture picture, Area area, Area part)
    {
        if (area.IsEmpty) return;
        var coordinates = picture.Coordinates.Part(part);
        AddQuad(
            picture,
            Corner(area.Min, coordinates.Min),
            Corner(new(area.Min.X, area.Max.Y), new(coordinates.Min.X, coordinates.Max.Y)),
            Corner(area.Max, coordinates.Max),
            Corner(new(area.Max.X, area.Min.Y), new(coordinates.Max.X, coordinates.Min.Y)));
    }

    /// <summary>Draws a triangle whose corners are fractions of both the area and the picture.</summary>
    public void Triangle(in Picture picture, Area area, Vector2 a, Vector2 b, Vector2 c)
    {
        var last = new CanvasVertex(ToScreen(area.At(c)), picture.Coordinates.At(c), _color);
        AddQuad(
            picture,
            new CanvasVertex(ToScreen(area.At(a)), picture.Coordinates.At(a), _color),
            new CanvasVertex(ToScreen(area.At(b)), picture.Coordinates.At(b), _color),
            last,
            last);
    }

    /// <summary>Draws a picture in nine pieces, its <paramref name="innerPart"/> stretched over the inner area.</summary>
    public void Sliced(in Picture picture, Area outer, Area inner, Area innerPart)
    {
        ReadOnlySpan<Vector2> places = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, innerPart.Min, innerPart.Max, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++) Quad(picture, Piece(places, column, row), Piece(parts, column, row));
        }
    }

    public void Letter(char character, in LetterStyle style, Vector2 pen)
    {
        if (_color == 0 && !IsWarming) return;
        int subpixel = 0;
        if (_snaps)
        {
            var onScreen = ToScreen(pen);
            int stepsPerPixel = SubpixelSteps(style);
            float steps = MathF.Round(onScreen.X * stepsPerPixel);
            var pixel = new Vector2(MathF.Floor(steps / stepsPerPixel), MathF.Round(onScreen.Y));
            subpixel = (int)(steps - pixel.X * stepsPerPixel);
            pen += (pixel - onScreen) / Density;
        }

        var glyph = style.GlyphFor(character, Density, subpixel);
        Quad(glyph.Picture, new Area(pen + glyph.Box.Min / Density, pen + glyph.Box.Max / Density), Area.Unit);
    }

    /// <summary>
    /// Rasterises a letter before it is first shown, unless it is large: a countdown's digits would fill sheets with every
    /// counting character at sizes of a few hundred pixels, and painting the one that is shown takes far less than a frame.
    /// </summary>
    public void WarmLetter(char character, in LetterStyle style)
    {
        if (style.Size * Density >= LargeText) return;
        for (int subpixel = 0; subpixel < SubpixelSteps(style); subpixel++) style.GlyphFor(character, Density, subpixel);
    }

    static Area Piece(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    int SubpixelSteps(in LetterStyle style) => style.Size * Density < LargeText ? Face.SubpixelSteps : 1;

    Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, _toScreen);

    /// <summary>What is neither scaled nor turned lands on whole pixels, and so stays sharp.</summary>
    CanvasVertex Corner(Vector2 point, Vector2 coordinates) =>
        new(_snaps ? Vector2.Round(ToScreen(point) + new Vector2(TieBreak)) : ToScreen(point), coordinates, _color);

    void AddQuad(in Picture picture, CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d)
    {
        if (IsWarming && picture.Texture is { } texture) TexturesMet.Add(texture);
        if (_color == 0) return;
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches is [.., var last] && last.Sheet == picture.Sheet && last.Texture == picture.Texture && last.Style == Style)
            batches[^1].QuadCount++;
        else
            _batches.Add(new CanvasBatch(picture.Sheet, picture.Texture, Style, _vertices.Count / 4, 1));
        _vertices.AddRange(a, b, c, d);
    }
}
