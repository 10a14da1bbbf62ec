namespace Tarvolt.Game;

/// <summary>Which contacts count as walls for a kart or a projectile.</summary>
public readonly record struct WallDetectProps(
    WallCollision.CollisionType wallDetectionType, float wallDotLimit, LayerMask wallMask, string? wallTag)
{
    /// <summary>Anything steeper than 60 degrees.</summary>
    public static WallDetectProps Default => new(WallCollision.CollisionType.Normal, 0.5f, LayerMask.Of(0), "");

    public WallCollisionProps For(ContactPoint contact, Vector3 up) => new(contact, up, wallDotLimit, wallMask, wallTag);
}
