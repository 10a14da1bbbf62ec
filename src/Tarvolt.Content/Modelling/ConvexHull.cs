namespace Tarvolt.Content;

/// <summary>Wraps a handful of points in triangles that face outwards, adding one point at a time.</summary>
static class ConvexHull
{
    const float RelativeTolerance = 1e-5f;

    public static List<(int A, int B, int C)> Of(Vector3[] points)
    {
        var all = Enumerable.Range(0, points.Length).ToArray();
        var far = all.MaxBy(i => Vector3.DistanceSquared(points[i], points[0]));
        var wide = all.MaxBy(i => Cross((0, far, i)).LengthSquared());
        var tolerance = Vector3.Distance(points[far], points[0]) * RelativeTolerance;

        // Start from one triangle seen from both sides. The point farthest from it makes it a solid.
        List<(int A, int B, int C)> faces = [(0, far, wide), (0, wide, far)];
        foreach (var point in all.OrderByDescending(i => MathF.Abs(Height((0, far, wide), i))))
        {
            var seen = faces.FindAll(face => Height(face, point) > tolerance);
            var edges = seen.SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }).ToList();
            faces.RemoveAll(seen.Contains);
            faces.AddRange(edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1))).Select(e => (e.Item1, e.Item2, point)));
        }
        return faces;

        Vector3 Cross((int A, int B, int C) face) =>
            Vector3.Cross(points[face.B] - points[face.A], points[face.C] - points[face.A]);

        float Height((int A, int B, int C) face, int point) =>
            Vector3.Dot(Vector3.Normalize(Cross(face)), points[point] - points[face.A]);
    }
}
