namespace Tarvolt.Content;

// Coarser versions of a shape, for the distance.
public sealed partial class Shape
{
    /// <summary>Pulls the ends of short edges together, shortest first, and drops the faces that collapse.</summary>
    public Shape Simplified(double shortestEdge)
    {
        var clusters = new Dictionary<Vector3, Cluster>();
        var clusterOf = Array.ConvertAll(Corners, corner =>
        {
            clusters.TryAdd(WeldKey(corner.Position), new Cluster(corner.Position));
            return clusters[WeldKey(corner.Position)];
        });

        // Only points that share an edge are merged, so that a window never sinks into the panel behind it.
        var edges = Enumerable.Range(0, Corners.Length).Select(i => (From: clusterOf[i], To: clusterOf[i - i % 3 + (i + 1) % 3]));
        foreach (var (from, to) in edges.OrderBy(edge => edge.From.DistanceTo(edge.To)).ToArray())
            if (from.DistanceTo(to) < shortestEdge) from.Join(to);

        var moved = new Shape([.. Corners.Select((corner, i) => corner with { Position = clusterOf[i].Centre })]);
        return new Shape([.. moved.Corners.Chunk(3).Where(f => AreaOf(f).LengthSquared() >= SmallestArea).SelectMany(f => f)]);
    }

    /// <summary>Points that have been merged into one, which lies at their mean.</summary>
    sealed class Cluster(Vector3 point)
    {
        Cluster? _joined;
        Vector3 _sum = point;
        int _count = 1;

        public Vector3 Centre => Root._sum / Root._count;

        Cluster Root => _joined?.Root ?? this;

        public float DistanceTo(Cluster other) => Vector3.Distance(Centre, other.Centre);

        public void Join(Cluster other)
        {
            Cluster kept = Root, absorbed = other.Root;
            if (kept == absorbed) return;

            kept._sum += absorbed._sum;
            kept._count += absorbed._count;
            absorbed._joined = kept;
        }
    }
}
