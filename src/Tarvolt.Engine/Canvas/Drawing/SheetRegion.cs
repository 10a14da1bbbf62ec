namespace Tarvolt.Engine;

/// <summary>Where on a sheet a picture lies, in pixels from the top left.</summary>
public readonly record struct SheetRegion(Sheet Sheet, int X, int Y, int Width, int Height)
{
    /// <summary>Texture coordinates of the picture's lower left and upper right corners.</summary>
    public Area Coordinates
    {
        get
        {
            var size = new Vector2(Sheet.Width, Sheet.Height);
            return new Area(new Vector2(X, Y + Height) / size, new Vector2(X + Width, Y) / size);
        }
    }
}
