namespace Tarvolt.Playtest;

/// <summary>A driver's human side: what stands between the right keys and the keys that are pressed.</summary>
sealed class Attention(DrivingStyle style, int seed)
{
    /// <summary>Each spell begins with a lapse, and is driven either with drifts or without.</summary>
    const float ShortestSpell = 6f;
    const float LongestSpell = 18f;

    readonly Random _random = new(seed);
    readonly Queue<(float Due, Steering Keys)> _decisions = [];
    Steering _held;
    float _spellEnd;
    float _lapseEnd;

    public bool ThinksOfDrifting { get; private set; } = style.DriftShare >= 1f;

    /// <summary>Takes this frame's decision, and gives what the hands are doing.</summary>
    public Steering Follow(Steering decision)
    {
        if (Time.Now >= _spellEnd) BeginSpell();
        _decisions.Enqueue((Time.Now + style.ReactionSeconds, Time.Now < _lapseEnd ? default : decision));
        while (_decisions.TryPeek(out var next) && next.Due <= Time.Now) _held = _decisions.Dequeue().Keys;
        return _held;
    }

    void BeginSpell()
    {
        _spellEnd = Time.Now + float.Lerp(ShortestSpell, LongestSpell, _random.NextSingle());
        _lapseEnd = Time.Now + style.LapseSeconds;
        ThinksOfDrifting = _random.NextSingle() < style.DriftShare;
    }

    public readonly record struct Steering(bool Left, bool Right, bool Drift);
}
