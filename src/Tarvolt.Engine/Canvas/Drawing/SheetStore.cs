using System.Buffers;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarvolt.Engine;

/// <summary>
/// Hands out room on sheets, and paints all that a frame asked for at once, on every core.
/// Each scene starts with none, so that a race does not carry the menus' pictures.
/// </summary>
public static class SheetStore
{
    const int SharedSheetSize = 1024;

    /// <summary>By its shorter side. A larger picture would waste most of a shelf, so it gets a sheet of its own.</summary>
    const int LargestSharedPicture = 400;
    const int FewestToShareOut = 24;
    const long PixelBudget = 48_000_000;

    static readonly List<Sheet> _shared = [];
    static readonly List<(SheetRegion Region, Action<SKCanvas> Paint)> _unpainted = [];
    static readonly ArrayPool<byte> _buffers = ArrayPool<byte>.Create(maxArrayLength: 128 * 1024, maxArraysPerBucket: 2);
    static long _pixelsHeld;

    /// <summary>Rises whenever all sheets are dropped; whatever was cached under an earlier value is stale.</summary>
    public static int Generation { get; private set; }

    public static bool HasUnpainted => _unpainted.Count > 0;

    internal static SheetRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var region = Reserve(width, height);
        _unpainted.Add((region, paint));
        return region;
    }

    /// <summary>Lends out each new picture, until the next is taken: premultiplied RGBA, top row first.</summary>
    public static IEnumerable<(SheetRegion Region, ArraySegment<byte> Pixels)> PaintPending()
    {
        var jobs = _unpainted.ToArray();
        _unpainted.Clear();
        var painted = jobs.Length < FewestToShareOut
            ? jobs.Select(Paint)
            : Partitioner.Create(jobs, loadBalance: true).AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(Paint);
        foreach (var (region, pixels, failure) in painted)
        {
            if (failure is not null) Log.Exception(failure);
            yield return (region, pixels);
            _buffers.Return(pixels.Array!, clearArray: true);
        }
    }

    public static void DropAll()
    {
        _shared.Clear();
        _unpainted.Clear();
        _pixelsHeld = 0;
        Generation++;
    }

    /// <summary>Resizing the window leaves pictures of every size behind; starting afresh is simpler than sorting them.</summary>
    internal static void DropAllIfOverBudget()
    {
        if (_pixelsHeld > PixelBudget) DropAll();
    }

    static unsafe (SheetRegion, ArraySegment<byte>, Exception?) Paint((SheetRegion Region, Action<SKCanvas> Paint) job)
    {
        var format = new SKImageInfo(job.Region.Width, job.Region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new ArraySegment<byte>(_buffers.Rent(format.BytesSize), 0, format.BytesSize);
        try
        {
            // A canvas on a bitmap costs a tenth of the garbage of one on a surface, which a race would feel letter by letter.
            fixed (byte* first = pixels.Array)
            {
                using var bitmap = new SKBitmap();
                bitmap.InstallPixels(format, (nint)first, format.RowBytes);
                using var canvas = new SKCanvas(bitmap);
                job.Paint(canvas);
            }

            return (job.Region, pixels, null);
        }
        catch (Exception failure)
        {
            return (job.Region, pixels, failure);
        }
    }

    static SheetRegion Reserve(int width, int height)
    {
        if (Math.Min(width, height) > LargestSharedPicture || Math.Max(width, height) >= SharedSheetSize)
            return new SheetRegion(NewSheet(width, height), 0, 0, width, height);
        foreach (var sheet in _shared)
        {
            if (sheet.TryReserve(width, height, out var region)) return region;
        }
        _shared.Add(NewSheet(SharedSheetSize, SharedSheetSize));
        return Reserve(width, height);
    }

    static Sheet NewSheet(int width, int height)
    {
        _pixelsHeld += width * height;
        return new Sheet(width, height);
    }
}
