namespace Tarvolt.Engine;

/// <summary>A page of rasterised sprites and glyphs, filled shelf by shelf from the top. The renderer holds its pixels.</summary>
public sealed class Sheet(int width, int height)
{
    readonly List<Shelf> _shelves = [];
    int _usedHeight;

    public int Width => width;
    public int Height => height;

    /// <summary>From the top, the rows that shelves have taken. A sheet of one picture has no shelves.</summary>
    public int RowsOnShelves => _usedHeight;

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
