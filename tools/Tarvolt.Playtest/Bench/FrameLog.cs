/*
 * Gathers the cost of recorded frames and condenses it into a FrameSummary. BenchSession.Record
 * creates a log, and each drawn frame then calls Add. The figures need at least one added frame,
 * since an empty log makes them throw.
 */
namespace Tarvolt.Playtest;

/// <summary>What a stretch of frames cost.</summary>
sealed class FrameLog
{
    readonly List<double> _milliseconds = [];
    /// <summary>
    /// Read at construction, so Summary counts the full collections from then until it is called.
    /// </summary>
    readonly int _fullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);
    long _bytes, _compiled, _draws, _triangles;

    public double Median => Percentile(50);
    public double Worst => Percentile(100);

    /// <summary>Methods that the frames had to compile before they could go on.</summary>
    public long CompiledMethods => _compiled;

    public void Add(TimeSpan time, long allocatedBytes, long compiledMethods, (int Draws, int Triangles) workload)
    {
        _milliseconds.Add(time.TotalMilliseconds);
        _bytes += allocatedBytes;
        _compiled += compiledMethods;
        _draws += workload.Draws;
        _triangles += workload.Triangles;
    }

    public FrameSummary Summary() => new(
        Fps: (int)(1000 / _milliseconds.Average()),
        MedianMs: Median,
        P99Ms: Percentile(99),
        P99OverMedian: Math.Round(Percentile(99) / Median, 2),
        WorstMs: Worst,
        BytesAFrame: _bytes / _milliseconds.Count,
        FullCollections: GC.CollectionCount(GC.MaxGeneration) - _fullCollectionsBefore,
        CompiledMethods: _compiled,
        Draws: _draws / _milliseconds.Count,
        Triangles: _triangles / _milliseconds.Count);

    /// <summary>
    /// Sorts the times and picks one without interpolating. With 20 frames, 50 gives index 19 * 50
    /// / 100 = 9, 99 gives 18 (the second slowest) and 100 gives 19, the slowest.
    /// </summary>
    double Percentile(int percent) => Math.Round(_milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100), 1);
}
