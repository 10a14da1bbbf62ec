using System.Runtime.Intrinsics;

namespace Tarvolt.Engine;

/// <summary>
/// What the test of a mover against a mesh came to in the last step. A mine or a spike strip that lies on the road is held
/// against the road, its verges and its walls in every step, and each test searches the triangles round it. While the mover
/// has not been placed or sized anew, nor swept anywhere, and the mesh has not been placed again, the test would go exactly
/// as it went before; so its answer is kept.
/// </summary>
sealed class StandingOverlaps
{
    Dictionary<long, Remembered> _last = [];
    Dictionary<long, Remembered> _now = [];

    /// <summary>Called before each gathering. What the last one did not ask of is let go.</summary>
    public void Begin()
    {
        (_last, _now) = (_now, _last);
        _now.Clear();
    }

    /// <summary>For a mover that swept nowhere in the step.</summary>
    public bool Overlap(OverlapFinder overlaps, ConvexCollider mover, MeshCollider mesh)
    {
        long key = (long)mover.Serial << 32 | (uint)mesh.Serial;
        var standing = new Standing(mover.PlacedCentre, mover.PlacedRotation, mover.Fittings, mesh.Placings);
        bool overlapped = _last.TryGetValue(key, out var before) && before.Place.IsSameAs(standing)
            ? before.Overlapped
            : overlaps.Overlap(mover, mesh);
        _now[key] = new Remembered(standing, overlapped);
        return overlapped;
    }

    readonly record struct Standing(Vector3 Centre, Quaternion Rotation, int Fittings, int Placings)
    {
        /// <summary>To the bit, so that not even a zero's sign has changed.</summary>
        public bool IsSameAs(in Standing other) =>
            Centre.AsVector128().AsInt32() == other.Centre.AsVector128().AsInt32()
            && Rotation.AsVector128().AsInt32() == other.Rotation.AsVector128().AsInt32()
            && Fittings == other.Fittings && Placings == other.Placings;
    }

    readonly record struct Remembered(Standing Place, bool Overlapped);
}
