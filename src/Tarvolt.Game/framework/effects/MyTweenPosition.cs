namespace Tarvolt.Game;

/// <summary>A move between two points that a layout sets up, with an optional stretch along one axis.</summary>
public sealed class MyTweenPosition : Component
{
    public Vector3 from;
    public Vector3 to;
    public float duration;
    public float delay;

    /// <summary>The number of passes; -1 never ends.</summary>
    public int loop;

    public bool pingPong;
    public bool playOnAwake;

    /// <summary>Moves the anchored position in place of the world position.</summary>
    public bool isLocalTransform;

    /// <summary>Scales the destination of <see cref="Play()"/>.</summary>
    public float multiper = 1f;

    /// <summary>Waypoints that replace the two points. Emptied at the start, so only code can fill it.</summary>
    public List<Vector3> sequances = [];

    public XYZ scale;
    public float scaleFrom;
    public float scaleTo;
    public Action? onFinish;

    public enum XYZ
    {
        none,
        x,
        y,
        z,
    }

    /// <summary>Where the object stood at its start or its last <see cref="Stop"/>.</summary>
    public Vector3 oriPos { get; private set; }

    Vector3 Position
    {
        get => isLocalTransform ? Transform.LocalPosition : Transform.Position;
        set
        {
            if (isLocalTransform) Transform.LocalPosition = value;
            else Transform.Position = value;
        }
    }

    public void Play()
    {
        if (sequances.Count > 0) FollowWaypoints();
        else Travel(from, to * multiper, to).Delayed(delay);
        if (scale == XYZ.none) return;

        Transform.LocalScale = Stretched(scaleFrom);
        Repeated(Transform.TweenScale(Stretched(scaleTo), duration)).Delayed(delay);
    }

    /// <summary>
    /// Plays there, and back for a ping-pong, as one repeating sequence after the delay. It raises no onFinish.
    /// </summary>
    /// <param name="isDelay">Not read: the delay always comes first.</param>
    public void Play(bool isDelay)
    {
        Position = from;
        if (scale != XYZ.none) Transform.LocalScale = Stretched(scaleFrom);
        var sequence = Tween.Sequence();
        AddLeg(sequence, to, scaleTo);
        if (pingPong) AddLeg(sequence, from, scaleFrom);
        sequence.Delayed(delay).Looped(loop);
    }

    public void Rewind()
    {
        if (Transform.LocalPosition != from) Travel(to, from, from);
    }

    public void Stop()
    {
        Transform.KillTweens();
        oriPos = Position;
    }

    protected override void OnStart()
    {
        sequances = [];
        oriPos = Position;
        if (!playOnAwake) return;
        if (delay > 0f) Play(isDelay: false);
        else Play();
    }

    Tween Travel(Vector3 start, Vector3 end, Vector3 rest)
    {
        if (isLocalTransform) this.Rect().AnchoredPosition3D = start;
        else Transform.Position = start;

        var move = isLocalTransform
            ? this.Rect().TweenAnchoredPosition(end.XY, duration)
            : Transform.TweenPosition(end, duration);
        return Repeated(move).WhenDone(() =>
        {
            onFinish?.Invoke();
            if (isLocalTransform) this.Rect().AnchoredPosition3D = rest;
            else Transform.LocalPosition = rest;
        });
    }

    void FollowWaypoints()
    {
        var sequence = Tween.Sequence();
        foreach (var waypoint in sequances) sequence.Then(MoveTo(waypoint * multiper));
        sequence.WhenDone(() =>
        {
            onFinish?.Invoke();
            Transform.LocalPosition = oriPos;
        });
    }

    void AddLeg(Sequence sequence, Vector3 end, float stretch)
    {
        sequence.Then(MoveTo(end));
        if (scale != XYZ.none) sequence.With(Transform.TweenScale(Stretched(stretch), duration));
    }

    Tween MoveTo(Vector3 end) => Tween.Value(Transform, () => Position, end, duration, value => Position = value);

    Tween Repeated(Tween tween) => tween.Looped(loop, pingPong ? LoopType.Yoyo : LoopType.Restart);

    Vector3 Stretched(float factor) => Vector3.One.WithElement(scale - XYZ.x, factor);
}
