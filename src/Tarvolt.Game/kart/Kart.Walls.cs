namespace Tarvolt.Game;

// Hitting things, and scraping along walls.
public sealed partial class Kart
{
    /// <summary>A turn rate eases out and never quite reaches zero; below this the driver has let go.</summary>
    const float FaintestSteering = 0.1f;

    WallCollision _wallDetector = null!;
    float _wallHitTime;

    /// <summary>The turn rate with which a wall is deflecting the kart, on top of its steering.</summary>
    public float wallBounceTurn { get; private set; }

    protected override void OnContactBegan(in Contact contact)
    {
        SpinOutOnHazard(contact.Other);
        if (_wallHitTime > 0f || contact.RelativeVelocity.Length() <= minWallHitSpeed) return;
        if ((F.IsKart(contact.Other) ? contact.Points[0] : FindWall(contact)) is not { } hit) return;

        _wallHitTime = wallHitDuration;
        collisionEvent?.Invoke(hit.Point, contact.RelativeVelocity);
    }

    protected override void OnContactHeld(in Contact contact)
    {
        if (F.IsKart(contact.Other) || FindWall(contact) is not { } wall) return;
        if (wallCollisionCancelsDrift)
        {
            CancelDrift();
            CancelDriftBoost(failed: true);
        }

        if (wallCollisionCancelsBoost) EmptyBoostReserve();
        TurnAwayFrom(wall, contact.RelativeVelocity.Length());
        if (grounded && !spinningOut) rb.Accelerate(-LevelVelocity * wallFriction);
    }

    ContactPoint? FindWall(in Contact contact)
    {
        if (F.IsSpawnedProjectileItem(contact.Other)) return null;
        var up = localUpWallDotComparison ? upDir : Vector3.Up;
        foreach (var point in contact.Points)
        {
            if (_wallDetector.WallTest(wallCollisionProps.For(point, up))) return point;
        }

        return null;
    }

    void TurnAwayFrom(ContactPoint wall, float speed)
    {
        float away = rotator.PointToLocal(wall.Point).X > 0f ? -1f : 1f;
        float turn = away * speed * Vector3.Dot(-forwardDir, wall.Normal) * wallBounceTurnAmount;
        wallBounceTurn = F.MaxAbs(wallBounceTurn, turn);

        // The wall never turns the kart against its driver.
        if (MathF.Abs(targetTurnSpeed) > FaintestSteering && targetTurnSpeed * wallBounceTurn <= 0f) wallBounceTurn = 0f;
    }
}
