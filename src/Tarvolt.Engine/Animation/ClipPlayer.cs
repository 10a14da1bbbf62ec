namespace Tarvolt.Engine;

/// <summary>
/// Plays one <see cref="Clip"/> at a time. What a clip has changed stays so under the next clip. Disabling the player or
/// its object puts everything back and lowers all flags, so that a reused object starts afresh.
/// </summary>
public sealed class ClipPlayer : Component
{
    public List<Clip> clips = [];
    public List<FlagRule> flagRules = [];

    /// <summary>Plays whenever the player is enabled.</summary>
    public string? startClip;

    public float speed = 1f;
    public bool realTime;

    readonly Dictionary<Clip, BoundTrack[]> _bindings = [];
    readonly List<BoundTrack[]> _disturbed = [];
    readonly HashSet<string> _raisedFlags = [];
    Clip? _clip;
    BoundTrack[] _tracks = [];
    float _time;
    int _nextEvent;

    /// <summary>The name of the clip that is playing, or null.</summary>
    public string? Playing => _clip?.Name;

    public bool Has(string clipName) => Find(clipName) is not null;

    /// <summary>Shows a clip's first pose at once and plays on from there. An unknown name only logs a warning.</summary>
    public void Play(string clipName)
    {
        if (Find(clipName) is { } clip) Start(clip);
        else Log.Warning($"{this} has no clip \"{clipName}\".");
    }

    public bool IsRaised(string flag) => _raisedFlags.Contains(flag);

    /// <summary>Acts only on a change. A flag without a rule does nothing.</summary>
    public void SetFlag(string flag, bool raised)
    {
        if (!(raised ? _raisedFlags.Add(flag) : _raisedFlags.Remove(flag))) return;
        foreach (var rule in flagRules)
        {
            if (rule.Flag != flag) continue;
            if ((raised ? rule.RaisedClip : rule.LoweredClip) is { } clipName) Play(clipName);
            else Stop();
        }
    }

    /// <summary>Stops, and puts back everything that the clips have changed.</summary>
    public void Stop()
    {
        _clip = null;

        // Newest first: where two clips share a property, the older one remembers the value at rest.
        for (int i = _disturbed.Count - 1; i >= 0; i--)
        {
            foreach (var track in _disturbed[i]) track.Restore();
        }

        _disturbed.Clear();
    }

    protected override void OnEnable()
    {
        if (_clip is null && startClip is not null) Play(startClip);
    }

    protected override void OnDisable()
    {
        _raisedFlags.Clear();
        Stop();
    }

    protected internal override void OnFrame()
    {
        if (_clip is not { } clip) return;
        float time = _time += (realTime ? Time.RealDelta : Time.Delta) * speed;
        bool isOver = time + Routine.TimeTolerance >= clip.Length;
        ShowPose(isOver ? clip.Length : time);
        if (!RaiseEvents(clip, isOver ? float.PositiveInfinity : time) || !isOver) return;

        if (clip.Loops) (_time, _nextEvent) = (MathF.Max(time - clip.Length, 0f) % clip.Length, 0);
        else _clip = null;
        if (clip.Next is not null) Play(clip.Next);
    }

    Clip? Find(string clipName)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == clipName) return clip;
        }

        return null;
    }

    void Start(Clip clip)
    {
        if (!_bindings.TryGetValue(clip, out var tracks)) _bindings[clip] = tracks = Bind(clip);
        if (!_disturbed.Contains(tracks))
        {
            foreach (var track in tracks) track.Remember();
            _disturbed.Add(tracks);
        }

        (_clip, _tracks, _time, _nextEvent) = (clip, tracks, 0f, 0);
        ShowPose(0f);
    }

    BoundTrack[] Bind(Clip clip) => [.. clip.Tracks.Select(track => track.Bind(Transform))];

    void ShowPose(float time)
    {
        foreach (var track in _tracks) track.Show(time);
    }

    /// <summary>False when a handler stopped the clip or started one.</summary>
    bool RaiseEvents(Clip clip, float upTo)
    {
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= upTo)
        {
            Guarded.Call(clip.Events[_nextEvent++].Raise, GameObject);
            if (_clip != clip || _nextEvent == 0) return false;
        }

        return true;
    }
}
