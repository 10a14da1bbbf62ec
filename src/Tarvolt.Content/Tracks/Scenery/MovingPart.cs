namespace Tarvolt.Content;

/// <summary>A piece of scenery that repeats a motion for ever, and carries other parts with it.</summary>
sealed record MovingPart(Clip Motion, Mesh? Mesh, params MovingPart[] Carried)
{
    public MovingPart(Clip motion, Shape shape, params MovingPart[] carried) : this(motion,
        shape.ToMesh("Moving part"), carried)
    { }

    /// <summary>Where it is mounted on what carries it.</summary>
    public Xyz At { get; init; }

    public Material Material { get; init; } = Material.Plain;

    /// <summary>One turn about an axis; a negative axis turns the other way.</summary>
    public static Clip Spin(Vector3 axis, float seconds) =>
        new Clip("Spin", seconds) { Loops = true }.Rotation("", (0, Vector3.Zero), (seconds, axis * 360));

    /// <summary>There and gently back again.</summary>
    public static Clip Sway(Xyz reach, float seconds) => new Clip("Sway", seconds) { Loops = true }
        .Position("", (0, Vector3.Zero), (seconds / 2, reach.Vector, Ease.InOutSine), (seconds, Vector3.Zero, Ease.InOutSine));

    /// <summary>Steadily one way, and then from the start again.</summary>
    public static Clip Glide(Xyz reach, float seconds) =>
        new Clip("Glide", seconds) { Loops = true }.Position("", (0, Vector3.Zero), (seconds, reach.Vector));

    public void Build(GameObject parent)
    {
        var mount = parent.AddChild("Mount", At);
        var part = (Mesh is null ? mount.AddChild("Pivot") : mount.AddModel(Mesh.Name, Mesh, Material)).Playing(Motion);
        foreach (var carried in Carried) carried.Build(part);
    }
}
