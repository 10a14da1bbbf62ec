namespace Tarvolt.Engine;

/// <summary>A ribbon along the path that its object has lately taken. Switching it off forgets the path.</summary>
public sealed class Trail : EffectRenderer
{
    const int MaxPoints = 64;

    /// <summary>A longer move in one frame is a teleport, and starts a new ribbon.</summary>
    const float LongestMove = 25f;

    static readonly Material Streak = Material.Additive(texture: EffectTextures.SoftBand);

    // Oldest first. The last point follows the object until it is far enough from the one before to be left behind.
    readonly List<Point> _points = [];

    public Trail() => Material = Streak;

    /// <summary>How long a point of the path stays.</summary>
    public float Seconds { get; set; } = 0.4f;
    public float Width { get; set; } = 0.3f;
    public float EndWidth { get; set; }

    /// <summary>From the object to the tail, as the texture runs from its top to its bottom.</summary>
    public Gradient Colors { get; set; } = Gradient.FadeOut;

    /// <summary>Metres between the points of the path.</summary>
    public float Spacing { get; set; } = 0.5f;

    public override bool HasGeometry => _points.Count > 1;

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = (Transform.DrawPosition, Transform.DrawPosition);
            foreach (var point in _points) (min, max) = (Vector3.Min(min, point.Position), Vector3.Max(max, point.Position));
            var margin = new Vector3(Math.Max(Width, EndWidth));
            return Bounds.Between(min - margin, max + margin);
        }
    }

    public void Clear() => _points.Clear();

    public override void WriteGeometry(GeometryBuffer geometry, in Viewpoint view)
    {
        for (int i = 0; i < _points.Count; i++)
        {
            var (position, time) = _points[i];
            var along = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            float age = Scalar.Clamp01((Time.Now - time) / Seconds);
            var side = Vector3.Cross(along, view.Position - position).Normalized * (Scalar.Blend(Width, EndWidth, age) * 0.5f);
            geometry.AddEdge(position - side, position + side, age, Colors.At(age), joinToPrevious: i > 0);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnAfterFrame()
    {
        if (!App.HasWindow || Time.Delta <= 0f) return;
        var head = new Point(Transform.DrawPosition, Time.Now);
        if (_points.Count > 0 && Vector3.Distance(_points[^1].Position, head.Position) > LongestMove) Clear();

        if (_points.Count > 1 && Vector3.Distance(_points[^2].Position, _points[^1].Position) < Spacing) _points[^1] = head;
        else _points.Add(head);

        while (_points.Count > MaxPoints || (_points.Count > 1 && head.Time - _points[1].Time >= Seconds)) _points.RemoveAt(0);
    }

    readonly record struct Point(Vector3 Position, float Time);
}
