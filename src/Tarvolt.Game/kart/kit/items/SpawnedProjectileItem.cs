namespace Tarvolt.Game;

/// <summary>
/// A projectile that runs along the ground, homes on a kart, bounces off walls and spins out the kart that
/// it hits.
/// </summary>
public partial class SpawnedProjectileItem : Component
{
    public LayerMask groundMask = LayerMask.Of(0);
    public float groundCheckDistance = 1f;

    /// <summary>The upward part of the launch direction.</summary>
    public float launchHeight;
    public float startSpeed;

    /// <summary>The speed at which it drives itself; 0 for one that only coasts.</summary>
    public float targetSpeed;
    public bool inheritKartSpeed = true;
    public bool maintainKartSpeed = true;
    public float accel = 10f;

    /// <summary>It drives, grips and homes in the air too.</summary>
    public bool moveInAir;
    public float gravityAdd = -10f;
    public float forwardFriction;
    public float sideFriction = 10f;
    public float maxFallSpeed = 20f;

    /// <summary>Seconds for which it passes through the kart that launched it.</summary>
    public float casterIgnoreTime = 0.5f;
    public bool canHitCaster = true;

    Body _rb = null!;
    Collider? _col;
    ItemCastProperties _castProps;
    Vector3 _moveDir;
    float _lifeTime;

    bool SparesCaster => _lifeTime <= casterIgnoreTime || !canHitCaster;

    public virtual void Initialize(ItemCastProperties props)
    {
        _castProps = fetchKartsDuringSpawn ? props with { allKarts = Scenes.FindAll<Kart>() } : props;
        _moveDir = (props.castDirection + Vector3.Up * launchHeight).Normalized;
        _rb.Velocity = (inheritKartSpeed ? props.castKartVelocity : Vector3.Zero) + _moveDir * (props.castSpeed + startSpeed);
        if (targetSpeed > 0f && maintainKartSpeed) targetSpeed += props.castKartVelocity.Length();
        FindHomingTarget();
    }

    protected override void OnCreate()
    {
        _rb = Require<Body>();
        _col = Get<Collider>();
        _wallDetector = WallCollision.CreateFromType(wallCollisionProps.wallDetectionType);
    }

    protected override void OnDestroy() => destroyEvent?.Invoke();

    protected override void OnPhysicsStep()
    {
        _lifeTime += Time.Delta;
        _rb.Accelerate(Vector3.Up * gravityAdd);
        if (_col.Exists() && _castProps.castCollider.OrNull() is { } caster) _col.Ignore(caster, SparesCaster);

        bool grounded = Physics.CastRay(Transform.Position, Vector3.Down, groundCheckDistance, groundMask, out var ground);
        if (!grounded && _rb.Velocity.Y < -maxFallSpeed) _rb.Accelerate(Vector3.Down * (maxFallSpeed + _rb.Velocity.Y));
        if (findTargetWhileActive && !targetKart.Exists()) FindHomingTarget();
        if (!grounded && !moveInAir) return;

        TurnTowardsTarget();
        Drive(Quaternion.Looking(_moveDir, grounded ? ground.Normal : Vector3.Up));
    }

    void Drive(Quaternion frame)
    {
        var velocity = Quaternion.Conjugate(frame) * _rb.Velocity;
        float drive = targetSpeed > 0f ? (targetSpeed - velocity.Z) * accel : 0f;
        _rb.Accelerate(frame * new Vector3(-velocity.X * sideFriction, 0f, drive - velocity.Z * forwardFriction));
    }
}
