namespace Tarvolt.Engine;

/// <summary>While enabled, sweeps a slanted band of light over everything at and below its object, again and again.</summary>
public sealed class ShineEffect : Component
{
    static readonly Vector2 Direction = Vector2.Normalize(new Vector2(1, -0.45f));

    float _startedAt;

    public float SweepSeconds { get; set; } = 0.8f;
    public float RestSeconds { get; set; } = 1.4f;
    public float Strength { get; set; } = 0.55f;

    /// <summary>Half the band's width, as a fraction of the way across.</summary>
    public float Spread { get; set; } = 0.16f;

    /// <summary>Starts a sweep from the beginning.</summary>
    public void Play()
    {
        Enabled = true;
        _startedAt = Time.RealNow;
    }

    public void Stop() => Enabled = false;

    protected override void OnEnable() => _startedAt = Time.RealNow;

    /// <summary>The band as <see cref="DrawStyle.Shine"/> takes it, or null between sweeps.</summary>
    internal Vector4? BandOver(Area screenArea)
    {
        float progress = (Time.RealNow - _startedAt) % (SweepSeconds + RestSeconds) / SweepSeconds;
        float across = Vector2.Dot(screenArea.Size, Vector2.Abs(Direction));
        if (progress >= 1 || across <= 0) return null;
        float halfWidth = across * Spread;
        float middle = Vector2.Dot(screenArea.Center, Direction) + (progress - 0.5f) * (across + 2 * halfWidth);
        return new Vector4(Direction / halfWidth, -middle / halfWidth, Strength);
    }
}
