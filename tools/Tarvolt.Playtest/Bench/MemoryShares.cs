namespace Tarvolt.Playtest;

/// <summary>
/// What the resident memory is made of, where the system says so: the heaps (of which the managed share is given apart)
/// and the mapped files, such as the compiled code of the runtime and the libraries.
/// </summary>
static class MemoryShares
{
    const string Status = "/proc/self/status";

    public static MemoryShare? Take()
    {
        if (!File.Exists(Status)) return null;
        var kibibytes = File.ReadLines(Status)
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2 && parts[0].StartsWith("Rss", StringComparison.Ordinal))
            .ToDictionary(parts => parts[0], parts => long.Parse(parts[1].Trim().Split(' ')[0]));
        return new MemoryShare(
            kibibytes.GetValueOrDefault("RssAnon") / 1024, BenchSession.ManagedMiB, kibibytes.GetValueOrDefault("RssFile") / 1024,
            kibibytes.GetValueOrDefault("RssShmem") / 1024);
    }
}
