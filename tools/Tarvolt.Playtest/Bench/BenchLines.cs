/*
 * Carries the benchmark's results from the measuring code to Output.Print, which takes a record
 * together with its entry in Output.Lines. HubLine and RaceLine embed the FrameSummary that
 * FrameLog.Summary works out. EnduranceLine embeds a GlObjects census and a MemoryShare, which is
 * null where the system has no status file to read.
 */
namespace Tarvolt.Playtest;

// The lines that the bench prints, in the order it prints them.

sealed record StartLine(double StartToLoginSeconds, long CompiledMethods, int CompilingMs);

sealed record HubLine(string Menu, string Quality, double LoadSeconds, FrameSummary Frames, long MemoryMiB);

sealed record MenuLine(string Menu, string Quality, double OpeningWorstMs, double MedianMs, long CompiledOnOpening);

/// <param name="FirstUseOverMedian">Each weapon's worst first-use frame against the median of its second use.</param>
sealed record FirstUseLine(
    int FirstUseOfWeapons, string Quality, string WorstWeapon, double WorstMs, double SecondUseWorstMs, double MedianMs,
    long CompiledOnFirstUse, long CompiledOnSecondUse, Dictionary<string, double> FirstUseOverMedian);

sealed record RaceLine(
    string Race, string Quality, double LoadSeconds, FrameSummary Frames, int Shots, long MemoryMiB, long ManagedMiB);

sealed record EnduranceLine(
    int Race, long MemoryMiB, MemoryShare? Memory, long ManagedKiB, int Components, int GlMeshes, int GlTextures, GlObjects Gl);

sealed record MusicLine(int MusicShortfalls);

sealed record HeadlessLine(string Headless, int SimSecondsASecond, long MemoryMiB, long ManagedMiB);

sealed record PeakLine(long PeakMemoryMiB);

sealed record FrameSummary(
    int Fps, double MedianMs, double P99Ms, double P99OverMedian, double WorstMs, long BytesAFrame, int FullCollections,
    long CompiledMethods, long Draws, long Triangles);

/// <summary>
/// The managed figure comes from the collector and the others from the system's status file. It
/// overlaps the heaps, so the four must not be added up.
/// </summary>
sealed record MemoryShare(long HeapsMiB, long ManagedCommittedMiB, long FilesMiB, long SharedMiB);

sealed record GlObjects(int Textures, int Buffers, int Programs, int Framebuffers, int VertexArrays);
