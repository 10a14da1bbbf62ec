/*
 * Shows a hive on the car and in the icon, but fires single bees, so the two have separate meshes
 * built from the same Bee shape. FitProjectile swings the bee round the shot's axis, while the
 * hull and the homing from AddMissileFlight stay on the shot itself. DressHit makes a small
 * honey-coloured burst.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A hive that lets out a swarm of small striped missiles.</summary>
sealed class Beehive() : MissileDesign(ProjectileType.SwarmerMissile, Yellow)
{
    /// <summary>
    /// Bee stands nose up, and this mesh does not pass through Sculpt, so it has to be laid along z
    /// here.
    /// </summary>
    static readonly Lazy<Mesh> BeeMesh = new(() => Bee().AlongZ().ToMesh("Bee"));
    static readonly Mesh Cell = Cylinder(.5, .3, 6).Flat().Paint(Gold).Glow(.4).ToMesh("Honeycomb");
    static readonly Gradient Honey =
        new(Color.Hex(Cream), Color.Hex(Yellow), Color.Hex(Gold), Color.Hex(DarkGold), Color.Hex(Rubber));

    protected override int MostInFlight => 6;

    /// <summary>
    /// Three hexagonal tiers with radii .47, .56 and .47. They are .3 high but only .26 apart, so
    /// each overlaps the next by .04 and no gap shows.
    /// </summary>
    protected override Shape Standing() => Merge(
        Many(3, i => Cylinder(.56 - .09 * Math.Abs(i - 1), .3, 6, .06).At(0, -.62 + .26 * i, 0)
            .Paint(i == 1 ? Orange : DarkGold)).Gloss(.6),
        Bee().Scale(.9).At(0, .3, -.3).Ring(3));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        // Off the axis of its roll, so that it corkscrews.
        var bee = shot.AddChild("Roll").Spinning(Vector3.Forward, 0.35f).AddModel("Bee", BeeMesh.Value, Inks.Toy, (0, .45, 0));
        // The jet and the trail belong to the bee and not to the shot, so they follow its spiral.
        bee.AddJet(-.4, 0.35f);
        bee.AddTrail(Tint, 0.22f, seconds: 0.3f);
        return shot.AddMissileFlight(turn: 3f, climb: 35f);
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(2.6f, Tint);
        hit.AddFireball(1.8f, Honey, count: 7);
        hit.AddBits(Cell, 6, 0.4f, speed: 10f);
    }

    static Shape Bee() => Merge(
        Banded(4, .19, -.32, .2, Black, Yellow),
        Lathe(10, (.19, .2), (.16, .36), (.06, .46), (0, .66)).Paint(Yellow, Red).Gloss(),
        Lathe(10, (0, -.42), (.19, -.32)).Paint(Yellow),
        Sphere(.17, 6).Scale(1.1, .7, .2).Turn(0, 35, -20).At(.24, -.02, -.22).Paint(0xCFF4FF).Glow(.4).Mirrored());
}
