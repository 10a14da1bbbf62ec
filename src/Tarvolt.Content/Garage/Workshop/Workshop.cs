/*
 * Assembles the room from the shapes of WorkshopShell, WorkshopLamps, Furniture and WallDecor, and
 * adds box colliders for its floor, platform and walls. The meshes are modelled once, in a lazy
 * value that Prepare fills ahead of time and Build reads, so Build also works if Prepare has not
 * run. Without a window there are only colliders. WorkshopShell and WorkshopLamps take their
 * measurements from the constants here.
 */
namespace Tarvolt.Content;

/// <summary>
/// The room around the turntable, open towards -z where the camera is. Its parts are modelled with the floor at height 0.
/// </summary>
public static class Workshop
{
    /// <summary>
    /// Distances from the turntable's centre: the back wall is at z 5.8, the side walls are at x
    /// 10.5 and -10.5, and the floor ends at z -12.
    /// </summary>
    public const double BackWall = 5.8;
    public const double SideWall = 10.5;
    public const double Height = 8;
    public const double OpenSide = -12;

    /// <summary>
    /// The last value says whether the mesh casts shadows, which only the furnishings do. Light
    /// depends on where a point is in the room, so shapes must be in their final places before Lit
    /// is applied to them.
    /// </summary>
    static readonly Lazy<(Mesh Mesh, Material Material, bool CastsShadow)[]> Parts = new(() =>
    [
        (WorkshopShell.Floor().ToMesh("Floor"), WorkshopShell.Tiles, false),
        (WorkshopShell.Brickwork().ToMesh("Brickwork"), WorkshopShell.Bricks, false),
        (WorkshopLamps.Lit(WorkshopShell.Structure()).ToMesh("Structure"), Material.Plain, false),
        (WorkshopLamps.Lit(Furnishings()).ToMesh("Furnishings"), Material.Plain, true),
        (WorkshopLamps.Shining().ToMesh("Lamps"), Material.Plain, false),
        (WorkshopLamps.Halos().ToMesh("Halos"), WorkshopLamps.Haze, false),
    ]);

    public static Lighting Light { get; } = Lighting.Studio with
    {
        ToSun = Lighting.Towards(heading: -150, elevation: 56),
        SunColor = new Color(0.66f, 0.57f, 0.43f),
        SkyAmbient = new Color(0.66f, 0.64f, 0.7f),
        GroundAmbient = new Color(0.46f, 0.46f, 0.56f),
        RimColor = new Color(0.36f, 0.48f, 0.6f),
        ShadowDistance = 20,
        Sky = new Sky { Zenith = Color.Hex(0x8FA8E0), Horizon = Color.Hex(0xFFEBD0), CloudCover = 0 },
    };

    /// <summary>Models the room while the loading cover is up.</summary>
    public static void Prepare()
    {
        // With no window Build does not read the meshes, so modelling them would be wasted work.
        if (App.HasWindow) _ = Parts.Value;
    }

    public static GameObject Build()
    {
        // A square of 3.225 a side serves as the round platform's collider. Its edges are 1.61
        // from the centre and its corners 2.28, a little beyond the radius of 2.15.
        const double Deck = 1.5 * Turntable.Radius;
        var room = new GameObject("Workshop");
        // The turntable's top is at height 0 and its foot at -0.16, so the room is lowered by that
        // much to bring its floor to the foot.
        room.Transform.Position = new Xyz(0, -Turntable.Height, 0);
        // Barriers are centred on their position, so each is offset by half its thickness to bring
        // the right face into place. The floor's top is at 0, the platform's is level with the
        // deck, and the back wall's inner face is at BackWall.
        AddBarrier(room, "Floor", (0, -1, 0), (60, 2, 60)).Tag = GameTag.Ground;
        AddBarrier(room, "Platform", (0, 0, 0), (Deck, 2 * Turntable.Height, Deck)).Tag = GameTag.Ground;
        AddBarrier(room, "BackWall", (0, 0, BackWall + 1), (60, 2 * Height, 2));
        AddBarrier(room, "RightWall", (SideWall + 1, 0, 0), (2, 2 * Height, 60));
        if (!App.HasWindow) return room;
        foreach (var (mesh, material, castsShadow) in Parts.Value)
            room.AddModel(mesh.Name, mesh, material).Require<MeshRenderer>().CastsShadow = castsShadow;
        return room;
    }

    /// <summary>For the shots of the weapon preview.</summary>
    static GameObject AddBarrier(GameObject room, string name, Xyz centre, Xyz size)
    {
        var barrier = room.AddChild(name, centre);
        barrier.Layer = GameLayer.Map;
        barrier.Add<BoxCollider>(box => box.Size = size);
        return barrier;
    }

    /// <summary>
    /// Pieces along the back wall stand off from it by a little more than half their depth: the
    /// workbench is .85 deep and its centre is .5 out. A deeper piece needs a larger offset, or it
    /// goes into the wall.
    /// </summary>
    static Shape Furnishings() => Shape.Merge(
        Furniture.Workbench().At(-4.55, 0, BackWall - .5),
        WallDecor.ToolBoard().At(-4.55, 1.85, BackWall - .08),
        Furniture.ToolChest(Swatch.Red).Turn(0, -14, 0).At(-4.6, 0, 2.9),
        Furniture.ToolChest(Swatch.Blue).At(-7.1, 0, BackWall - .5),
        WallDecor.Poster(0x17BFB0, Outline.Bolt(.8)).At(-7.1, 2.2, BackWall - .05),
        Furniture.Lockers().At(-8.9, 0, BackWall - .4),
        Furniture.TyreStack(3).At(-6.3, 0, 2.6),
        Furniture.TyreStack(2).At(-6.9, 0, 1.7),
        Furniture.Drum(Swatch.Yellow).At(-8.4, 0, 3.6),
        Furniture.TrafficCone().At(-3.3, 0, 3.9),

        Furniture.Shelves().At(4.5, 0, BackWall - .45),
        WallDecor.Clock().At(4.5, 2.75, BackWall - .05),
        Furniture.TyreRack().At(7.5, 0, BackWall - .5),
        WallDecor.Poster(Swatch.Purple, Outline.Star(5, .38, .17)).At(7.1, 2.65, BackWall - .05),
        WallDecor.Poster(Swatch.Red, Outline.Gear(8, .36, .27)).At(8.3, 2.65, BackWall - .05),
        Furniture.FuelPump().Turn(0, 16, 0).At(6.3, 0, 3.9),
        Furniture.Drum(Swatch.Blue).At(7.3, 0, 3.2),
        Furniture.Drum(Swatch.Red).At(8.05, 0, 3.5),
        Furniture.TyreStack(4).At(9.4, 0, 4.2),
        Furniture.TyreStack(2).At(6.6, 0, .9),
        Furniture.TrafficCone().At(3.1, 0, 4.5),
        Furniture.TrafficCone().At(5.7, 0, .4));
}
