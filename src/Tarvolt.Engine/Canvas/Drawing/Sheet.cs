using SkiaSharp;

namespace Tarvolt.Engine;

/// <summary>A page of rasterised sprites and glyphs: premultiplied RGBA, top row first, filled shelf by shelf.</summary>
public sealed class Sheet(int width, int height)
{
    const int BytesPerPixel = 4;

    readonly List<Shelf> _shelves = [];
    int _usedHeight;

    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>The places painted so far, oldest first. A renderer uploads those it has not seen yet.</summary>
    public List<SheetRegion> Painted { get; } = [];

    public int OffsetOf(int x, int y) => (y * width + x) * BytesPerPixel;

    /// <summary>Finds room for a picture, with a clear gutter so that filtering never reads a neighbour.</summary>
    internal bool TryReserve(int regionWidth, int regionHeight, out SheetRegion region)
    {
        region = default;
        var shelf = ShelfFor(regionWidth + 1, regionHeight + 1);
        if (shelf is null) return false;
        region = new SheetRegion(this, shelf.UsedWidth, shelf.Top, regionWidth, regionHeight);
        shelf.UsedWidth += regionWidth + 1;
        return true;
    }

    /// <summary>Lets <paramref name="paint"/> draw into a region. Different regions may be painted at the same time.</summary>
    internal unsafe void Paint(SheetRegion region, Action<SKCanvas> paint)
    {
        fixed (byte* corner = &Pixels[OffsetOf(region.X, region.Y)])
        {
            var format = new SKImageInfo(region.Width, region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)corner, width * BytesPerPixel);
            paint(surface.Canvas);
        }
    }

    Shelf? ShelfFor(int neededWidth, int neededHeight)
    {
        foreach (var shelf in _shelves)
        {
            bool fitsSnugly = neededHeight <= shelf.Height && neededHeight * 3 >= shelf.Height * 2;
            if (fitsSnugly && shelf.UsedWidth + neededWidth <= width) return shelf;
        }
        if (_usedHeight + neededHeight > height) return null;
        _shelves.Add(new Shelf(_usedHeight, neededHeight));
        _usedHeight += neededHeight;
        return _shelves[^1];
    }

    sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
