namespace Tarvolt.Game;

/// <summary>One strip of skid mark. It lies on the object that it was laid on, then fades and is put away for reuse.</summary>
public sealed class TireMark : EffectRenderer
{
    /// <summary>Seconds until it starts to fade; never, while this is negative.</summary>
    public float lifeTime = -1f;

    /// <summary>Opacity lost each second.</summary>
    public float fadeRate = 1f;

    readonly List<Edge> _edges = [];
    Vector3 _min;
    Vector3 _max;
    float _faded;

    /// <summary>From the oldest to the one that follows the wheel, in the mark's own space.</summary>
    public IReadOnlyList<Edge> Edges => _edges;

    public override bool HasGeometry => _edges.Count > 1;

    public override Bounds Bounds => Bounds.Around([_min, _max]).Transformed(Transform.DrawMatrix);

    public override void WriteGeometry(GeometryBuffer geometry, in Viewpoint view)
    {
        var placement = Transform.DrawMatrix;
        for (int i = 0; i < _edges.Count; i++)
        {
            var (left, right, alpha) = _edges[i];
            var color = Color.White with { A = MathF.Max(alpha - _faded, 0f) };
            (left, right) = (Vector3.Transform(left, placement), Vector3.Transform(right, placement));
            geometry.AddEdge(left, right, i, color, joinToPrevious: i > 0);
        }
    }

    /// <summary>Room for a whole mark's edges, so that laying one makes nothing.</summary>
    internal void Reserve(int edges) => _edges.EnsureCapacity(edges);

    internal void Begin(Vector3 left, Vector3 right)
    {
        lifeTime = -1f;
        _faded = 0f;
        _min = _max = Transform.PointToLocal(left);
        _edges.Clear();
        AddEdge(left, right, 0f);
    }

    internal void AddEdge(Vector3 left, Vector3 right, float alpha)
    {
        _edges.Add(new Edge(default, default, alpha));
        MoveLastEdge(left, right);
    }

    internal void MoveLastEdge(Vector3 left, Vector3 right)
    {
        var edge = _edges[^1] = _edges[^1] with { Left = Transform.PointToLocal(left), Right = Transform.PointToLocal(right) };
        _min = Vector3.Min(_min, Vector3.Min(edge.Left, edge.Right));
        _max = Vector3.Max(_max, Vector3.Max(edge.Left, edge.Right));
    }

    protected override void OnFrame()
    {
        if (lifeTime > 0f) lifeTime = MathF.Max(0f, lifeTime - Time.Delta);
        else if (lifeTime == 0f) _faded += fadeRate * Time.Delta;
        if (_faded >= 1f) GameObject.SetActive(false);
    }

    /// <summary>One rung across the strip.</summary>
    public readonly record struct Edge(Vector3 Left, Vector3 Right, float Alpha);
}
