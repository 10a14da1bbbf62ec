using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>
/// The lamps under the gantry. The green ones are part of the scenery, and red ones cover them until the start.
/// </summary>
static class StartLamps
{
    const double Height = 8;

    static readonly Lazy<Mesh> RedLamps = new(() => Lamps(0xFF2A2A, size: 1.1).At(0, Height, 0).ToMesh("Red lamps"));

    public static Shape Green() => (Box(6.4, 1.3, 0.7, 0.2).Paint(Swatch.Black) + Lamps(0x5CFF6A, size: 1)).At(0, Height, 0);

    public static void AddRed(GameObject map, Matrix4x4 gantry)
    {
        var lamps = map.AddModel("Red lamps", RedLamps.Value);
        lamps.Transform.Place(gantry.Translation, Quaternion.CreateFromRotationMatrix(gantry));
        lamps.Add<GoneAtTheStart>();
    }

    static Shape Lamps(uint color, double size) =>
        Cylinder(0.42 * size, 0.9 * size, 8).AlongZ().Paint(color).Glow().Row(5, (1.2, 0, 0));
}
