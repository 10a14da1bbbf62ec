/*
 * Models a mine that spins on the road under a blinking light, and a blast that is narrowed into
 * an upward column. The model is built upright and needs no turning, since it lies on the road as
 * it is sculpted. TrapDesign supplies the physics, the trigger and the rings round it.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The mine: a spiked disc with a blinking lamp, which goes off straight upwards.</summary>
sealed class Pothole() : TrapDesign(ProjectileType.Mine, Yellow)
{
    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (10f, 32f, new Vector3(0f, 0f, 10f));

    /// <summary>
    /// The rim is cut into twelve sectors of 30 degrees, and the even ones are painted over. At 45
    /// degrees the floor gives 1, which stays yellow, and at 75 it gives 2, which turns dark.
    /// </summary>
    protected override Shape Sculpt() => Merge(
        Lathe(12, (0, -.25), (.66, -.25), (.72, -.2), (.72, -.02)).Paint(Yellow)
            .PaintWhere(Rubber, (at, _) => (int)MathF.Floor(MathF.Atan2(at.X, at.Z) / MathF.PI * 6) % 2 == 0),
        Lathe(12, (.72, -.02), (.56, .16), (.3, .26), (0, .26)).Paint(0x4A5878, Steel).Gloss(),
        Cone(.11, .4, 5).Turn(48, 0, 0).At(0, .08, .54).Ring(6).Chromed(),
        Dome(.26, 10).At(0, .25, 0).Paint(0xFF2A2A).Glow());

    protected override void Dress(GameObject trap)
    {
        AddModel(trap).Spinning(Vector3.Up, 3f);
        // One particle that lives .25 seconds, repeated every .5 seconds, makes a lamp that is lit
        // half the time.
        var blink = trap.AddEmitter(Inks.Twinkle, lifetime: 0.25f, speed: 0f, size: 1.8f, (0, .5, 0)).Once(1).Tinted(0xFF3A2A);
        (blink.Loops, blink.Duration) = (true, 0.5f);
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddExplosion(2.4f);
        var column = hit.AddFireball(3.2f, Inks.FireToSoot, count: 12);
        (column.Cone, column.Speed) = ((0f, 22f), (3f, 34f));
        hit.AddSparks(12, 26f, Tint).Cone = (0f, 35f);
        hit.AddBits(Bursts.Shard, 12, 0.7f, speed: 14f, Iron);
        hit.AddReach().AddWave(1f, Tint);
    }
}
