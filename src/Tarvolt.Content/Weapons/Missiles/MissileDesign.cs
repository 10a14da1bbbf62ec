/*
 * Holds what the missiles share: an icon view, and helpers for fins, nozzles and striped tubes. A
 * subclass models its weapon upright in Standing, and Sculpt lays that along +z, the direction
 * WeaponDesign expects.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>A long thin weapon. It is modelled standing, nose up, and its icon shows it climbing.</summary>
abstract class MissileDesign(ProjectileType type, uint tint) : WeaponDesign(type, tint)
{
    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (-68f, 12f, new Vector3(-40f, 0f, 0f));

    /// <summary>
    /// The root lies at .8 of the radius, so that it is sunk into the hull. For radius .22, y -.6
    /// and size .42 it runs from -.6 up to -.18, and the tip reaches out to .535.
    /// </summary>
    protected static Shape Fins(int count, double radius, double y, double size) =>
        Extrude([(radius * .8, y + size), (radius * .8, y), (radius + size * .75, y - size * .35),
            (radius + size * .7, y + size * .25)], .06)
            .Ring(count).Turn(0, 45, 0);

    protected static Shape Nozzle(double radius, double y) =>
        Lathe(8, (radius * .8, y - .16), (radius, y - .16), (radius * .7, y)).Paint(Swatch.Iron)
        + Lathe(8, (0, y - .45), (radius * .8, y - .16)).Paint(Swatch.Orange, Swatch.Cream).Glow();

    /// <summary>A cylinder in bands of two colours.</summary>
    protected static Shape Banded(int bands, double radius, double from, double to, uint first, uint second) => Many(bands, i =>
        Lathe(10, (radius, from + (to - from) * i / bands), (radius, from + (to - from) * (i + 1) / bands))
            .Paint(i % 2 == 0 ? first : second));

    protected abstract Shape Standing();

    /// <summary>
    /// WeaponDesign calls this once for the flight mesh and again for the mounted one, so Standing
    /// must give the same shape each time.
    /// </summary>
    protected sealed override Shape Sculpt() => Standing().AlongZ();
}
