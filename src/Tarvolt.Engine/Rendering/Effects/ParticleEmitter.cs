namespace Tarvolt.Engine;

/// <summary>
/// Throws particles along its object's forward axis. They are only for show: they use a random source of their own, and a
/// run without a window keeps the emitter's clock but makes none.
/// </summary>
public sealed partial class ParticleEmitter : EffectRenderer
{
    static readonly Material Sparkle = Material.Additive(texture: EffectTextures.SoftDisc);

    float _clock;
    bool _burstIsDue;

    public ParticleEmitter() => Material = Sparkle;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of emission, or of one loop.</summary>
    public float Duration { get; set; } = 1f;
    public bool Loops { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each metre that the emitter moves.</summary>
    public float RatePerMetre { get; set; }

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; set; } = 128;

    /// <summary>Degrees between a particle's direction and the forward axis: (0, 180) is all round, 90 a flat ring.</summary>
    public Spread Cone { get; set; } = (0f, 20f);

    /// <summary>Metres from the forward axis at which a particle starts.</summary>
    public Spread Radius { get; set; }

    /// <summary>The size of a box around the emitter, anywhere in which a particle starts.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Whether particles move and scale with the emitter, rather than stay behind in the world.</summary>
    public bool FollowsEmitter { get; set; }

    /// <summary>The share of the emitter's own velocity that a particle left behind starts with.</summary>
    public float InheritedVelocity { get; set; }

    public Spread Lifetime { get; set; } = 1f;
    public Spread Speed { get; set; } = 2f;

    /// <summary>Metres a second squared, downwards; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The width at birth, or a mesh's scale.</summary>
    public Spread Size { get; set; } = 0.5f;

    /// <summary>The size at death as a multiple of that at birth. Growth is quick at first, and shrinking at last.</summary>
    public float Growth { get; set; } = 1f;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle starts somewhere between the start colour and this.</summary>
    public Color? OtherStartColor { get; set; }

    /// <summary>Multiplies the start colour.</summary>
    public Gradient ColorOverLife { get; set; } = Gradient.FadeOut;

    public ParticleFacing Facing { get; set; }

    /// <summary>Seconds of its motion that a particle facing that way is drawn out by.</summary>
    public float Stretch { get; set; } = 0.04f;

    /// <summary>Drawn in place of a flat picture.</summary>
    public Mesh? Mesh { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Starts emitting from the beginning, together with the emitters below it. Living particles stay.</summary>
    public void Play(bool withChildren = true) => Apply(static emitter => emitter.Begin(), withChildren);

    /// <summary>Makes no more particles, and lets the living ones finish.</summary>
    public void Stop(bool withChildren = true) => Apply(static emitter => emitter.IsEmitting = false, withChildren);

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true) => Apply(static emitter => emitter._count = 0, withChildren);

    protected override void OnEnable()
    {
        base.OnEnable();
        _previousPosition = null;
        if (App.HasWindow) Reserve();
        if (PlaysOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _count = 0;
        GiveBack();
    }

    protected internal override void OnAfterFrame()
    {
        if (App.HasWindow && (IsEmitting || _count > 0)) Simulate(Time.Delta);
        if (IsEmitting) AdvanceClock(Time.Delta);
    }

    static void ApplyBelow(Transform parent, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Child(i);
            if (child.GameObject.Get<ParticleEmitter>() is { } emitter) action(emitter);
            ApplyBelow(child, action);
        }
    }

    void Apply(Action<ParticleEmitter> action, bool withChildren)
    {
        action(this);
        if (withChildren) ApplyBelow(Transform, action);
    }

    void Begin()
    {
        IsEmitting = _burstIsDue = true;
        _clock = -Delay;
        _previousPosition = null;
    }

    void AdvanceClock(float seconds)
    {
        bool hasBegun = _clock >= 0f;
        _clock += seconds;
        if (!hasBegun || _clock < Duration) return;
        _clock = 0f;
        IsEmitting = _burstIsDue = Loops;
    }
}
