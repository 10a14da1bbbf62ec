namespace Tarvolt.Game;

/// <summary>
/// The arcade driving model of every car. Its body never turns: the kart finds the ground with rays, turns its own frame,
/// and applies suspension, drive and grip as accelerations, so that all cars drive alike whatever they weigh.
/// </summary>
public sealed partial class Kart : Component
{
    /// <summary>Blend rates and turn speeds are tuned per hundredth of a second.</summary>
    const float TuningStepsPerSecond = 100f;

    /// <summary>Keeps a limit that is tuned to zero from being divided by.</summary>
    const float SmallestLimit = 0.01f;

    /// <summary>The frame that lies along the ground and is turned by steering.</summary>
    public Transform rotator = null!;

    /// <summary>The pivot of the visible car, which leans, slides and spins within the frame. A wreck has none.</summary>
    public Transform? visualHolder;

    public KartWheel[] wheels = [];

    /// <summary>Switched on while the kart is off, so that it skids to a halt at its ride height instead of sinking.</summary>
    public Collider? parkingSkid;

    /// <summary>The engine only drives while this is set.</summary>
    public bool canControl;

    /// <summary>While this is clear, all inputs read as released.</summary>
    public bool active = true;

    /// <summary>The fraction of its top speed that the kart has lost to a slowing weapon.</summary>
    public float slowDown;

    public Action? jumpEvent;
    public Action? landEvent;
    public Action? boostStartEvent;
    public Action? spinOutEvent;

    /// <summary>A hard hit on a wall or another kart: where, and at what relative velocity.</summary>
    public Action<Vector3, Vector3>? collisionEvent;

    public Body rb { get; private set; } = null!;

    public float accelInput { get; private set; }
    public float brakeInput { get; private set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float steerInput { get; private set; }

    public bool driftButton { get; private set; }
    public bool driftButtonDown { get; private set; }
    public bool boostButton { get; private set; }
    public bool boostButtonDown { get; private set; }

    // The frame's axes in the world, as they were when this step began.
    public Vector3 forwardDir { get; private set; }
    public Vector3 upDir { get; private set; }
    public Vector3 rightDir { get; private set; }

    /// <summary>The velocity over the ground, in the kart's own frame.</summary>
    public Vector3 localVel { get; private set; }

    /// <summary>The change of <see cref="localVel"/> over the last step.</summary>
    public Vector3 localAccel { get; private set; }

    public float velMag { get; private set; }

    static float Step => Time.PhysicsStep;

    Vector3 LevelVelocity => rb.Velocity with { Y = 0f };

    public void SetAccel(float accel) => accelInput = active ? Scalar.Clamp01(accel) : 0f;

    public void SetBrake(float brake) => brakeInput = active ? Scalar.Clamp01(brake) : 0f;

    public void SetSteer(float steer) => steerInput = active ? Scalar.Clamp(steer, -1f, 1f) : 0f;

    public void SetDrift(bool drift)
    {
        driftButtonDown = drift && active && !driftButton;
        driftButton = drift && active;
    }

    public void SetBoost(bool boostIn)
    {
        boostButtonDown = boostIn && active && !boostButton;
        boostButton = boostIn && active;
    }

    /// <summary>Ends the drift and the boost at once, and forfeits what the drift had charged.</summary>
    public void StopKartAction()
    {
        CancelDrift();
        CancelDriftBoost(failed: true);
        EmptyBoostReserve();
    }

    protected override void OnCreate()
    {
        rb = Require<Body>();
        rb.FreezeRotation = true;
        if (rotator.Exists())
            _stableWheelPoints = Array.ConvertAll(wheels, wheel => rotator.PointToLocal(wheel.Transform.Position));
        _wallDetector = WallCollision.CreateFromType(wallCollisionProps.wallDetectionType);
    }

    protected override void OnEnable() => parkingSkid?.Enabled = false;

    protected override void OnDisable() => parkingSkid?.Enabled = true;

    protected override void OnFrame()
    {
        HopOnPress();
        DriftWhileHeld();
    }

    protected override void OnPhysicsStep()
    {
        if (!rotator.Exists() || !visualHolder.Exists() || rotator == visualHolder || wheels.Length == 0) return;

        rb.Accelerate(Vector3.Up * gravityAdd);
        ReadMotion();
        float cruiseSpeed = ReadPedals();
        RunTimers();

        bool wasGrounded = grounded;
        CheckGround();
        if (grounded || airGrounded) AlignToGround();

        UpdateBurnout();
        Steer();
        Grip();
        if (grounded) RideGround(burnout ? burnoutSpeed : cruiseSpeed, wasGrounded);
        else Fly();

        BurnBoost();
        if (boostType == KartBoostType.DriftAuto) ChargeDriftBoost();
        AimVisual();
        if (spinningOut) ShowSpin(visualHolder);
        else LeanAndTurn(visualHolder);

        LimitFall();
        if (jumpTime > 0f) rb.Accelerate(upDir * (jumpForce * jumpTime));
    }

    static float PerStep(float rate) => rate * TuningStepsPerSecond * Step;

    static float CountDown(float seconds) => MathF.Max(0f, seconds - Step);

    void ReadMotion()
    {
        var previous = localVel;
        velMag = rb.Velocity.Length();
        localVel = rotator.DirectionToLocal(rb.Velocity);
        localAccel = localVel - previous;
        forwardDir = rotator.Forward;
        upDir = rotator.Up;
        rightDir = rotator.Right;
    }

    void RunTimers()
    {
        jumpTime = CountDown(jumpTime);
        _driftSwingTime = CountDown(_driftSwingTime);
        _wallHitTime = CountDown(_wallHitTime);
        _boostPadTimer = CountDown(_boostPadTimer);
        wallBounceTurn = Scalar.Blend(wallBounceTurn, 0f, wallBounceTurnDecayRate * Step);
    }
}
