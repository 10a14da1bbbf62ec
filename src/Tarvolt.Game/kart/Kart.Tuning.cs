namespace Tarvolt.Game;

// What a car's template, a preset or the tables may set. Metres and seconds; forces are accelerations.
public sealed partial class Kart
{
    // Dimensions: how the frame follows the ground, and how large the visible car is.
    public float rotationRateFactor = 10f;
    public float minRotationRate = 0.1f;
    public float maxRotationRate = 0.3f;
    public float visualRotationRate = 0.1f;
    public float airFlattenRate = 0.01f;
    public float frontLength = 1f;
    public float backLength = 1f;
    public float sideWidth = 1f;

    /// <summary>The rectangle of four rays that feel for the ground while no wheel touches it.</summary>
    public Vector3 cornerCastSize = new(1f, 0f, 1f);
    public Vector3 cornerCastOffset;
    public bool oneCornerCastPerFrame;
    public float cornerCastDistance = 1f;

    /// <summary>Radians a second.</summary>
    public float spinRate = 10f;
    public float spinHeight = 1f;

    // Speed: the drive closes the gap to the target speed at the rate of the factor that applies.
    public float maxSpeed = 30f;
    public float maxReverseSpeed = 10f;
    public float acceleration = 1f;
    public float brakeForce = 1.5f;
    public float coastingFriction = 0.5f;

    /// <summary>How steep a climb may be, as its sine, before the drive weakens.</summary>
    public float slopeFriction = 0.5f;
    public float autoStopSpeed = 1f;
    public float autoStopForce = 1f;
    public float maxFallSpeed = 30f;
    public float spinDecel = 1f;

    // Steering: a turn rate of 1 is 100 degrees a second. It falls from maxSteer at rest to minSteer at steerSpeedLimit.
    public float steerRate = 1f;
    public float maxSteer = 1f;
    public float minSteer = 0.5f;
    public float airSteer = 0.5f;
    public float steerSpeedLimit = 30f;

    /// <summary>Below this speed steering fades out, so that a kart cannot turn on the spot.</summary>
    public float steerSlowLimit = 5f;
    public float brakeSteerIncrease = 0.5f;
    public float visualSteerRate = 0.1f;
    public float visualSteerSpeedLimit = 10f;

    /// <summary>Degrees of roll in a full turn at the reference speed.</summary>
    public float turnTiltAmount = 5f;
    public float turnTiltReferenceSpeed = 20f;
    public float turnTiltRate = 1f;
    public float turnTiltSideOffsetFactor = 1f;
    public bool invertTurnTiltHeightOffset;
    public float localTiltOffsetCompensation;
    public float accelTiltAmount;
    public float sidewaysFriction = 10f;
    public float airSidewaysFriction = 5f;
    public float brakeSlipAmount;

    // Suspension.
    public float springForce = 40f;
    public float springDampening = 0.1f;
    public float springDampVelMin = -1f;
    public float springDampVelMax = 1f;
    public float compressionSpringFactor = 0.5f;

    /// <summary>Pulls the kart down once its suspension is extended beyond <see cref="groundStickCompression"/>.</summary>
    public float groundStickForce = 100f;
    public float groundStickCompression = 0.5f;

    // Wheel rays.
    public LayerMask wheelCastMask = LayerMask.Of(0);
    public int maxWheelCastHits = 2;

    /// <summary>Casts one wheel a step, in turn: cheaper and a little rougher, for opponents.</summary>
    public bool oneWheelCastPerFrame;
    public float groundNormalSmoothRate = 10f;

    // Hop and gravity.
    public bool canJump = true;
    public float jumpForce = 100f;
    public float jumpDuration = 0.1f;
    public float jumpStickForce = 10f;

    /// <summary>A hop may still start this long after running off an edge.</summary>
    public float airJumpTimeLimit = 0.1f;
    public float gravityAdd = -10f;

    // Drift: the turn rate is multiplied by minDriftAngle when steering out of the bend, up to maxDriftAngle into it.
    public bool canDrift = true;
    public float minDriftAngle = 0.5f;
    public float maxDriftAngle = 1.5f;
    public float visualDriftFactor = 0.25f;
    public float visualDriftAirFactor = 0.25f;

    /// <summary>The outward kick with which a drift begins.</summary>
    public float driftSwingForce = 1.25f;
    public float driftSwingDuration = 0.5f;
    public float minDriftSpeed = 5f;
    public bool wallCollisionCancelsDrift = true;
    public bool brakeCancelsDrift;
    public float burnoutSpeed = 1f;
    public float burnoutSpeedLimit = 5f;

    // Boost: the additions and pushes are those of a reserve of 1 or more.
    public KartBoostType boostType = KartBoostType.DriftAuto;
    public bool canBoost = true;
    public float boostSpeedAdd = 10f;
    public float boostAccelAdd = 1f;

    /// <summary>How much the reserve counts as pressing the accelerator.</summary>
    public float boostDrive = 1f;

    /// <summary>Reserve for each drift level, and for each second in the air after a hop.</summary>
    public float boostPower = 1f;
    public int maxBoosts = 3;

    /// <summary>Seconds of drifting for each level.</summary>
    public float autoBoostInterval = 1f;
    public float driftManualBoostLimit = 0.5f;
    public float boostRate = 1f;
    public float boostBurnRate = 1f;
    public float boostGroundPush = 10f;
    public float boostAirPush = 5f;

    /// <summary>The most seconds in the air that a landing pays for.</summary>
    public float airLandBoost = 2f;

    /// <summary>What a <see cref="KartBoostType.Manual"/> kart has in store.</summary>
    public float boostAmount = 10f;
    public float boostAmountLimit = 10f;
    public float boostReserveLimit = float.PositiveInfinity;
    public bool brakeCancelsBoost = true;
    public bool wallCollisionCancelsBoost;
    public float boostWheelie = 0.5f;
    public float wheelieResetTime = -0.5f;

    // Walls.
    public float wallFriction = 5f;
    public float wallBounceTurnAmount = 0.5f;
    public float wallBounceTurnDecayRate = 20f;
    public float minWallHitSpeed = 5f;

    /// <summary>The quiet time after a <see cref="collisionEvent"/>.</summary>
    public float wallHitDuration = 0.5f;
    public WallDetectProps wallCollisionProps = WallDetectProps.Default;
    public bool localUpWallDotComparison = true;
}
