/*
 * Builds the round platform, with its reflection, the component that turns it, and the transform
 * under which cars are parked. The deck's mesh is modelled on first use and shared by later
 * builds. Build returns the turning component and hands the parking transform out beside it.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The platform that the cars stand on. Its top is at height 0.</summary>
public static class Turntable
{
    public const double Radius = 2.15;
    public const double Height = 0.16;

    const int Sides = 64;
    const float DegreesPerPixel = 0.4f;

    static readonly Material Polished = Material.Plain with { Reflectivity = 0.3f };
    static readonly Lazy<Mesh> Deck = new(() => Platform().ToMesh("Turntable"));

    public static RotateBaseGarage Build(out Transform carPos)
    {
        var turntable = new GameObject("Turntable").Having<PlanarReflection>();
        // Starts 40 degrees short of the hub's heading: a shot with heading 180 leaves the
        // turntable at 140.
        turntable.Transform.EulerAngles = HubScreen.Shot.BaseRotation - new Vector3(0, 40, 0);
        turntable.AddModel("Deck", Deck.Value, Polished).Require<MeshRenderer>().CastsShadow = false;
        carPos = turntable.AddChild("CarPos").Transform;
        // Undoes the angle at which cars are parked, so that the turntable's angle is the car's heading.
        carPos.LocalEulerAngles = new Vector3(0, -CarListManager.ParkingAngle, 0);
        return turntable.Add<RotateBaseGarage>(rotate => rotate.Multiplier = DegreesPerPixel);
    }

    /// <summary>
    /// The flat bands meet edge to edge from the centre out to 2.08, where the steel rim takes over
    /// and bends down at Radius. The last profile flares out to the foot at -Height. The sixteen
    /// studs sit at 1.845, the middle of the dark band from 1.79 to 1.9.
    /// </summary>
    static Shape Platform() => Merge(
        Band(0, 1.1, 0x8694BC, 0x66759F),
        Band(1.1, 1.74, 0x66759F, 0x424E76),
        Band(1.74, 1.79, 0xDCE6F8, 0xDCE6F8),
        Band(1.79, 1.9, 0x2A3350, 0x2A3350),
        Band(1.9, 2.08, Swatch.Gold, Swatch.Gold).PaintWhere(0x1B2136, (centre, _) => IsDarkStripe(centre)),
        Lathe(Sides, (Radius, -.05), (Radius, -.02), (Radius - .03, 0), (2.08, 0)).Paint(Swatch.Steel).Gloss(.4),
        Lathe(Sides, (Radius - .02, -.11), (Radius - .02, -.05)).Paint(Swatch.Cyan).Glow(),
        Lathe(Sides, (Radius + .14, -Height), (Radius + .1, -.12), (Radius - .02, -.11)).Paint(0x2A3350).Gloss(.4),
        Cylinder(.028, .012, 6).Paint(Swatch.Silver).At(0, 0, 1.845).Ring(16));

    static Shape Band(double inner, double outer, uint innerColor, uint outerColor) => Lathe(Sides, (outer, 0), (inner, 0))
        .Paint(point => Color.Hex(point.Length() < (inner + outer) / 2 ? innerColor : outerColor));

    /// <summary>
    /// Adding 1 keeps the turn positive, so the cast does not make a double-width stripe around
    /// zero. There are 32 stripes, each two of the 64 sides wide: at 90 degrees, 1.25 * 32 gives
    /// 40, which is even and so dark.
    /// </summary>
    static bool IsDarkStripe(Vector3 point) => (int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * Sides / 2) % 2 == 0;
}
