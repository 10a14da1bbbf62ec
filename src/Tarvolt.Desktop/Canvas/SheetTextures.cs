using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>
/// The pixels of the sprite sheets, which only the device holds. A page holds only the rows that have been painted so far,
/// rounded up to a power of two, and grows as more are: a scene's last page is often a few shelves on an empty sheet.
/// </summary>
sealed class SheetTextures
{
    /// <summary>Fewer rows than this would soon grow again.</summary>
    const int FewestRows = 128;

    readonly GL _gl;
    readonly Dictionary<Sheet, RenderTarget> _pages = [];

    /// <summary>
    /// Pages of dropped sheets, which the sheets painted next take where the size fits. A software renderer holds on to what
    /// it last drew with until it has drawn about as much again, so a page given back and made anew would be held twice.
    /// </summary>
    readonly List<RenderTarget> _spares = [];
    int _generation;

    public SheetTextures(GL gl)
    {
        _gl = gl;

        // Whatever was painted before went to another device.
        SheetStore.DropAll();
    }

    /// <summary>While one scene has gone and the next is being made, spare pages wait for the next scene's sheets.</summary>
    public bool KeepsSparesForNextScene { get; set; }

    public uint HandleOf(Sheet sheet) => _pages[sheet].Texture;

    /// <summary>
    /// Takes a sheet's texture coordinates to its page's. Both sizes are powers of two when they differ, so this is exact.
    /// </summary>
    public Vector2 CoordinateScaleOf(Sheet sheet) => new(1f, sheet.Height / (float)_pages[sheet].Height);

    /// <summary>Paints what has been asked for since the last call. May change the bound texture and framebuffer.</summary>
    public void CatchUp()
    {
        FreeDropped();
        if (SheetStore.HasUnpainted) Paint();
        if (!KeepsSparesForNextScene && !SheetStore.HasUnpainted) FreeSpares();
    }

    void Paint()
    {
        foreach (var ((sheet, x, y, width, height), pixels) in SheetStore.PaintPending())
        {
            if (IsAlone(sheet, width, height) && WhiteArt.Holds(pixels)) MakeWhitePage(sheet);

            // Room for every shelf that has been set out, so that a page filling up in one go is made once. The row below
            // a picture is its gutter, which filtering reads.
            MakeRoom(sheet, Math.Max(sheet.RowsOnShelves, Math.Min(y + height + 1, sheet.Height)));
            _gl.BindTexture(TextureTarget.Texture2D, HandleOf(sheet));
            _gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }

    /// <summary>
    /// The white pages made since the last call. A software renderer compiles its drawing anew for each kind of texture, so
    /// the first is drawn with while its screen is still being warmed rather than when it first shows.
    /// </summary>
    public List<uint> NewWhitePages { get; } = [];

    /// <summary>A large picture has a page to itself, which is all it needs to be, in one channel if it is white.</summary>
    bool IsAlone(Sheet sheet, int width, int height) =>
        !_pages.ContainsKey(sheet) && sheet.RowsOnShelves == 0 && (width, height) == (sheet.Width, sheet.Height);

    void MakeWhitePage(Sheet sheet)
    {
        var page = new RenderTarget(_gl, whiteOnly: true);
        page.Begin(sheet.Width, sheet.Height);
        _pages[sheet] = page;
        NewWhitePages.Add(page.Texture);
    }

    public void FreeDropped()
    {
        if (_generation == SheetStore.Generation) return;
        foreach (var page in _pages.Values)
        {
            if (page.IsWhiteOnly) page.Dispose();
            else _spares.Add(page);
        }

        _pages.Clear();
        NewWhitePages.Clear();
        _generation = SheetStore.Generation;
    }

    void MakeRoom(Sheet sheet, int rows)
    {
        _pages.TryGetValue(sheet, out var page);
        if (page is not null && page.Height >= rows) return;
        rows = Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(rows, FewestRows)), sheet.Height);

        var grown = TakeSpare(sheet.Width, rows) ?? new RenderTarget(_gl);
        grown.Begin(sheet.Width, rows);
        _gl.ClearColor(0f, 0f, 0f, 0f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        if (page is not null)
        {
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, page.Framebuffer);
            _gl.BlitFramebuffer(0, 0, page.Width, page.Height, 0, 0, page.Width, page.Height, ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest);
            page.Dispose();
        }

        _pages[sheet] = grown;
    }

    RenderTarget? TakeSpare(int width, int height)
    {
        int index = _spares.FindIndex(spare => spare.Width == width && spare.Height == height);
        if (index < 0) return null;
        var spare = _spares[index];
        _spares.RemoveAt(index);
        return spare;
    }

    void FreeSpares()
    {
        foreach (var spare in _spares) spare.Dispose();
        _spares.Clear();
    }
}
