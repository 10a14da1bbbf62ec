namespace Tarvolt.Content;

/// <summary>Keeps a decoration alive: turning, breathing or bobbing, in real time.</summary>
public sealed class IdleMotion : Component
{
    const float SecondsPerBreath = 1.6f;

    float _lift;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>As a fraction of its size.</summary>
    public float Swell { get; set; }

    public float Bob { get; set; }

    protected override void OnFrame()
    {
        float wave = MathF.Sin(Time.RealNow * MathF.Tau / SecondsPerBreath);
        if (Spin != 0) Transform.Turn(new Vector3(0, 0, Spin * Time.RealDelta));
        if (Swell != 0) Transform.LocalScale = new Vector3(new Vector2(1 + Swell * wave), 1);
        Transform.LocalPosition += Vector3.UnitY * (Bob * wave - _lift);
        _lift = Bob * wave;
    }
}
