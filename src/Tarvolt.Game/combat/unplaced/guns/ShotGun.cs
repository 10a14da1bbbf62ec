/*
 * Limits Fire by heat instead of rounds, and turns one heating into six separate shots through the
 * base class's FireBullet.
 */
namespace Tarvolt.Game;

/// <summary>Fires a spread of pellets from its muzzle, and uses no ammunition.</summary>
public sealed class ShotGun : OverheatingGun
{
    const int PelletsCount = 6;
    const float SpreadAngle = 5f;

    public override bool Fire(
        Vector3 position, Quaternion dir, Transform? target, IReadOnlyList<Collider>? listIgnoreCols = null,
        bool isCriticalDamage = false, Transform? cameraRadar = null, float carSpeed = 0f)
    {
        if (IsOverheated) return false;
        HeatUp();
        for (int i = 0; i < PelletsCount; i++)
        {
            var anyWay = Quaternion.Looking(Rng.InsideSphere, Rng.InsideSphere);
            // The turn towards a random facing is capped at SpreadAngle, so a pellet leaves at
            // most 5 degrees off the muzzle's own rotation; the caller's position and dir play no
            // part.
            var heading = Quaternion.TurnTowards(bullet.Transform.Rotation, anyWay, SpreadAngle);
            FireBullet(new Shot(bullet.Transform.Position, heading, target, listIgnoreCols, cameraRadar));
        }

        return true;
    }
}
