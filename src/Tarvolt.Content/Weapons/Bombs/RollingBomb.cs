using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The round bomb with a fuse, bowled along the road. It glances off walls.</summary>
sealed class RollingBomb() : WeaponDesign(ProjectileType.BouncingBomb, Cream)
{
    const float Radius = 0.55f;

    protected override string Name => "RollingBomb";

    protected override int MostInFlight => 4;

    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (0f, 14f, new Vector3(0f, 0f, 24f));

    protected override Shape Sculpt() => Merge(
        Sphere(Radius, 14).Paint(0x232A48, 0x5563A0).Gloss(),
        Torus(Radius - .02, .05, 14, 4).Paint(Red),
        Cylinder(.17, .2, 8, .03).At(0, .57, 0).Gilded(),
        Tube(.04, 4, Curve(2, (0, .62, 0), (.03, .8, 0), (.2, .88, 0))).Paint(Cream),
        Extrude(Outline.Star(6, .22, .1), .06).At(.26, .9, 0).Paint(Orange, Yellow).Glow());

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        AddModel(shot).Spinning(Vector3.Right, 0.3f).AddFuse((.26, .9, 0));
        shot.AddTrail(Tint, 0.7f, seconds: 0.2f);
        shot.AddWake(Inks.Twinkle, Orange, 0.45f, perMetre: 0.8f, z: 0);
        shot.AddFlyingHull(Radius, reach: 1.5f).Material = new ContactMaterial(Friction: 0f, Bounce: 0.6f);

        // Low hops, or it would sail over the cars that it is aimed at.
        return shot.Add<ProjectileMovement>(flight =>
            (flight.isBouncing, flight.firingAngle, flight.gravity, flight.targetDistance) = (true, 5f, 45f, 3.4f));
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddExplosion(3.8f);
        hit.AddBits(Bursts.Shard, 12, 0.6f, speed: 14f, 0x39426E);
        hit.AddReach().AddWave(1f, Tint);
    }
}
