/*
 * Decides what a touch does to the projectile: a kart is spun out and uses it up, while a wall or
 * another projectile may destroy it or turn it back. Bounce rewrites the heading, velocity and
 * target speed that the physics step drives with.
 */
namespace Tarvolt.Game;

public partial class SpawnedProjectileItem
{
    public WallDetectProps wallCollisionProps = WallDetectProps.Default;
    public bool wallBounceReflect = true;
    public bool itemBounceReflect = true;
    public bool destroyOnWallHit;
    public bool destroyOnItemHit;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float bounceReflectForce = 1f;
    public int maxBounces = 3;
    public SpinAxis kartSpin = SpinAxis.Yaw;
    public int kartSpinCount = 1;

    /// <summary>After a bounce that it survives.</summary>
    public Action? collideEvent;
    public Action? destroyEvent;

    WallCollision _wallDetector = null!;
    int _bounces;

    protected override void OnContactBegan(in Contact contact)
    {
        if (F.GetTopmostParentComponent<Kart>(contact.Other.Transform) is { } kart)
        {
            // Leaves the launching kart unharmed, and the projectile intact, during the ignore
            // time or for as long as canHitCaster is false.
            if (contact.Other == _castProps.castCollider && SparesCaster) return;
            kart.SpinOut(kartSpin, kartSpinCount, 0);
            GameObject.Destroy();
            return;
        }

        bool isItem = F.IsSpawnedProjectileItem(contact.Other);
        foreach (var point in contact.Points)
        {
            bool isWall = _wallDetector.WallTest(wallCollisionProps.For(point, Vector3.Up));
            if ((isWall && destroyOnWallHit) || (isItem && destroyOnItemHit)) GameObject.Destroy();
            else if ((isWall && wallBounceReflect) || (isItem && itemBounceReflect)) Bounce(point.Normal);
            else continue;

            // Two triangles of one wall must not reflect it twice, straight back into the wall.
            return;
        }
    }

    void Bounce(Vector3 normal)
    {
        // Flattened, so that a sloping surface cannot turn the heading up or down.
        _moveDir = (Vector3.Reflect(_moveDir, normal) with { Y = 0f }).Normalized;
        // Uses the velocity from before the solver, which may already have removed the part
        // running into the wall.
        _rb.Velocity = Vector3.Reflect(_rb.VelocityBeforeSolving, normal) * bounceReflectForce;
        // Scaled as well, or Drive would win the lost speed back. At a force of 0.5, a target of
        // 20 drops to 10, then 5.
        targetSpeed *= bounceReflectForce;
        // With maxBounces at 3, the fourth bounce destroys it.
        if (++_bounces > maxBounces) GameObject.Destroy();
        else collideEvent?.Invoke();
    }
}
