/*
 * Builds a striped rocket on a stick, which uses the same flight as the homing missiles but starts
 * level and has noise added to its path. DressHit layers a flash, a fireball, three bursts of nine
 * stars and a spray of sparks.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A striped firework that flies dead ahead and bursts into stars.</summary>
sealed class BottleRocket() : MissileDesign(ProjectileType.Rocket, Pink)
{
    protected override int MostInFlight => 4;

    protected override Shape Standing() => Merge(
        Banded(5, .22, -.45, .35, Red, White).Gloss(.5),
        Cone(.33, .5, 10).At(0, .35, 0).Paint(Blue, 0x58B4FF).Gloss(),
        Cylinder(.22, .02, 10).At(0, -.45, 0).Paint(Red),
        Rod((0, .1, .26), (0, -1, .26), .04).Paint(Wood),
        Nozzle(.15, -.45));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        // Only the model rolls. The stick is .26 off the axis, so it swings round the rocket,
        // while the colliders and the flight on the shot are not turned by it.
        AddModel(shot).Spinning(Vector3.Forward, 0.3f);
        shot.AddJet(-.7, 0.5f);
        shot.AddTrail(Tint, 0.4f);
        shot.AddWake(Inks.Twinkle, Yellow, 0.6f).Tinted(Yellow, Pink);
        var flight = shot.AddMissileFlight(turn: 25f);
        // AddMissileFlight has no parameter for noise, so it is set on the component which that
        // returns.
        flight.noise = new Vector3(5f, 3f, 0f);
        return flight;
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(4f, Tint);
        hit.AddFireball(2.4f, Inks.FireToSoot, count: 8);
        foreach (uint color in (uint[])[Pink, Cyan, Yellow]) hit.AddStars(9, 22f, color);
        hit.AddSparks(24, 20f, Pink, Yellow);
    }
}
