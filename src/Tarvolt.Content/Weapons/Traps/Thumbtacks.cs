/*
 * Lays a row of seven pins across the road, with a slowing effect on the trap itself. The model
 * from Sculpt, a cluster of three, is for the car and the icon; Dress shows the separate strip
 * mesh instead. Both, and the loose pins that scatter on a hit, are made by Tack.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A strip of giant drawing pins, which lets the tyres down.</summary>
sealed class Thumbtacks() : TrapDesign(ProjectileType.SpikeTrip, Silver)
{
    const int Count = 7;

    static readonly uint[] Heads = [Red, Yellow, Blue, Green];
    public static readonly Lazy<Mesh> Loose = new(() => Tack(1).ToMesh("Tack"));
    /// <summary>
    /// Count / 2 is a whole 3, so the pins run from -1.68 to 1.68 in x, and z alternates between
    /// -.25 and .25. A pin's base is at its own zero, so lowering it by RestHeight sets it on the
    /// road.
    /// </summary>
    static readonly Lazy<Mesh> Strip = new(() =>
        Many(Count, i => Tack(i).At((i - Count / 2) * .56, -RestHeight, i % 2 * .5 - .25)).ToMesh("Tack strip"));

    /// <summary>
    /// TrapDesign doubles this into a trigger 4 wide and 1.4 long, which covers the strip. Change
    /// it along with Count or the spacing.
    /// </summary>
    protected override Vector2 Reach => new(2f, 0.7f);

    protected override Shape Sculpt() => Merge(
        Tack(0).Scale(1.25).At(0, 0, .2),
        Tack(1).Turn(0, 0, 24).At(-.36, .2, -.2),
        Tack(2).Turn(0, 0, -24).At(.36, .2, -.2));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        shot.Add<SlowEffect>(zone => zone.divideAmount = 0.3f);
        return base.FitProjectile(shot);
    }

    protected override void Dress(GameObject trap)
    {
        trap.AddModel("Strip", Strip.Value, Inks.Toy);
        var glints = trap.AddEmitter(Inks.Twinkle, lifetime: 0.25f, speed: 0f, size: 0.7f, (0, .45, 0), Vector3.Forward);
        (glints.Rate, glints.Box) = (6f, new Vector3(3.4f, 0f, 0.5f));
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(2.5f, Tint);
        hit.AddBits(Loose.Value, Count + 3, 1f, speed: 11f);
        hit.AddFireball(1.8f, Gradient.Constant, count: 9).Cone = (60f, 90f);
    }

    /// <summary>
    /// The colours repeat after four pins. The index must not be negative, or the lookup would
    /// fail.
    /// </summary>
    static Shape Tack(int index) =>
        Lathe(10, (0, 0), (.24, 0), (.33, .08), (.3, .16), (0, .18)).Paint(Heads[index % Heads.Length]).Gloss()
        + Lathe(6, (.075, .16), (.07, .45), (0, .78)).Paint(0xAEBBD0, White).Gloss();
}
