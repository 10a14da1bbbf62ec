namespace Tarvolt.Game;

/// <summary>Lays skid marks under the wheel on the same object, while it slides or rolls on loose ground.</summary>
public sealed class TireMarkMaker : Component
{
    /// <summary>A mark fades in: this many of its first edges are clear.</summary>
    const int ClearEdges = 4;

    const float FaintestEdge = 0.7f;
    const float StrongestRollingMark = 0.9f;
    const float FullMarkRotationRate = 100f;

    /// <summary>A longer move within one frame is a teleport, which leaves no mark.</summary>
    const float LongestStride = 12f;

    /// <summary>
    /// Made with the wheel, so that a race seldom makes one. A mark is laid in a few seconds and lies about as long again
    /// while it fades, so a wheel that marks all the time has up to this many out at once.
    /// </summary>
    const int MarksMadeAhead = 4;

    public Material? defaultMarkMaterial;
    public float markHeight = 0.1f;

    /// <summary>Twice the number of stretches in one mark.</summary>
    public int markLength = 20;

    /// <summary>Seconds between edges.</summary>
    public float markGap = 0.2f;
    public float lifeTime = 5f;
    public float fadeRate = 1f;

    /// <summary>Outwards, in half tire widths.</summary>
    public float markOffset;

    readonly List<TireMark> _marks = [];
    KartWheel? _wheel;
    TireMark? _curMark;
    GroundSurfacePreset? _curSurface;
    (Vector3 Left, Vector3 Right) _edge;
    bool _continueMark;
    float _gapDelay;

    int EdgesPerMark => markLength / 2 + 1;

    protected override void OnCreate()
    {
        _wheel = Get<KartWheel>();
        for (int i = 0; i < MarksMadeAhead; i++) NewMark().GameObject.SetActive(false);
    }

    protected override void OnDisable() => BreakOff();

    protected override void OnFrame()
    {
        if (!_wheel.Exists()) return;
        float strength = MarkStrength(_wheel);
        if (strength <= 0f)
        {
            BreakOff();
            return;
        }

        var edge = EdgeUnder(_wheel);
        if (Vector3.Distance(edge.Left, _edge.Left) > LongestStride) BreakOff();
        if (_wheel.surfaceProps != _curSurface) EndMark();
        if (!_curMark.Exists()) _curMark = StartMark(_wheel, _continueMark ? _edge : edge);

        _edge = edge;
        UpdateMark(_curMark, strength);
        if (_curMark.Edges.Count >= EdgesPerMark) EndMark();
    }

    static float MarkStrength(KartWheel wheel) => wheel switch
    {
        { grounded: false } => 0f,
        { sliding: true } => 1f,
        { surfaceProps.alwaysSlide: true } =>
            MathF.Min(StrongestRollingMark, MathF.Abs(wheel.rotationRate) / FullMarkRotationRate),
        _ => 0f,
    };

    (Vector3 Left, Vector3 Right) EdgeUnder(KartWheel wheel)
    {
        var normal = wheel.contactNormal;
        var toRight = Vector3.Cross(normal, Transform.Forward).Normalized * (wheel.width / 2f);
        var middle = wheel.contactPoint + normal * markHeight + toRight * (markOffset * wheel.flippedSideFactor);
        float heading = Scalar.Sign(wheel.rotationRate) * wheel.flippedSideFactor;
        return (middle - toRight * heading, middle + toRight * heading);
    }

    TireMark StartMark(KartWheel wheel, (Vector3 Left, Vector3 Right) from)
    {
        var mark = SpareMark();
        _curSurface = wheel.surfaceProps;
        _gapDelay = markGap;
        mark.Material = _curSurface?.tireMarkMaterial ?? defaultMarkMaterial ?? mark.Material;
        mark.Transform.SetParent(wheel.contactTr.OrNull());
        mark.GameObject.SetActive(true);
        mark.Begin(from.Left, from.Right);
        mark.AddEdge(from.Left, from.Right, 0f);
        return mark;
    }

    void UpdateMark(TireMark mark, float strength)
    {
        mark.MoveLastEdge(_edge.Left, _edge.Right);
        _gapDelay -= Time.Delta;
        if (_gapDelay > 0f) return;

        _gapDelay = markGap;
        bool isClear = mark.Edges.Count < ClearEdges || mark.Edges.Count == EdgesPerMark - 1;
        mark.AddEdge(_edge.Left, _edge.Right, isClear ? 0f : strength * DecorRng.Range(FaintestEdge, 1f));
    }

    /// <summary>Leaves the mark to fade by itself. The next one carries on from its last edge.</summary>
    void EndMark()
    {
        if (_curMark is null) return;
        _curMark.lifeTime = lifeTime;
        _curMark.fadeRate = fadeRate;
        _curMark = null;
        _continueMark = true;
    }

    void BreakOff()
    {
        EndMark();
        _continueMark = false;
    }

    TireMark SpareMark()
    {
        return _marks.Find(static mark => mark.Exists() && !mark.GameObject.IsActive) ?? NewMark();
    }

    TireMark NewMark()
    {
        var mark = new GameObject("Tire Mark").Add<TireMark>();
        mark.Reserve(EdgesPerMark);
        _marks.Add(mark);
        return mark;
    }
}
