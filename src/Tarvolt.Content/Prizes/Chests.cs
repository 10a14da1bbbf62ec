namespace Tarvolt.Content;

/// <summary>The reward chests, about 1.3 m wide and 1 m high, standing on the origin with their locks towards +z.</summary>
public static class Chests
{
    const string Body = "Body";
    const string Lid = "Body/Lid";

    /// <summary>When the dropped chest hits the ground in <see cref="Arrival"/>.</summary>
    public const float LandingTime = 0.4f;

    /// <summary>When the lid flies open in <see cref="Reveal"/>.</summary>
    public const float BurstTime = 0.16f;

    static readonly Dictionary<KubikType, Lazy<(Mesh Box, Mesh Lid)>> Meshes =
        Enum.GetValues<KubikType>().ToDictionary(kind => kind, kind => new Lazy<(Mesh, Mesh)>(() => Build(kind)));

    /// <summary>A still chest: "Body" holds the box, and "Body/Lid" swings open about -x.</summary>
    public static GameObject Create(KubikType kind)
    {
        var (box, lid) = Meshes[kind].Value;
        var chest = new GameObject("Kubik_" + kind);
        chest.AddModel(Body, box).AddModel("Lid", lid, at: (0, ChestShapes.RimHeight, -ChestShapes.Depth / 2));
        return chest;
    }

    /// <summary>The colour of the light inside.</summary>
    public static Color LightOf(KubikType kind) => Color.Hex(ChestShapes.StyleOf(kind).Light);

    /// <summary>The chest drops in, squashes, and rattles with something that wants out.</summary>
    public static Clip Arrival() => new Clip("anim_chest_Open", 1.9f)
        .Position(Body, (0, new Vector3(0, 3, 0)), (LandingTime, Vector3.Zero, Ease.InQuad),
            (0.6f, new Vector3(0, .2f, 0), Ease.OutQuad), (0.78f, Vector3.Zero, Ease.InQuad))
        .Scale(Body, Squash(0, 1.2f), Squash(LandingTime, 1.2f), Squash(0.46f, .72f), Squash(0.6f, 1.08f), Squash(0.82f, .92f),
            Squash(0.95f, 1))
        .Rotation(Body, Rock(1.05f, 0), Rock(1.15f, 5), Rock(1.27f, -6), Rock(1.39f, 7), Rock(1.51f, -7),
            Rock(1.63f, 4), Rock(1.8f, 0))
        .Rotation(Lid, Ajar(1.05f, 0), Ajar(1.2f, 9), Ajar(1.3f, 0), Ajar(1.45f, 14), Ajar(1.55f, 0), Ajar(1.9f, 8));

    /// <summary>The chest gulps, and throws its lid open on the next card.</summary>
    public static Clip Reveal() => new Clip("anim_chest_OpenLoop", 0.55f)
        .Scale(Body, Squash(0, 1), Squash(0.12f, .76f), Squash(0.24f, 1.2f), Squash(0.38f, .95f), Squash(0.55f, 1))
        .Rotation(Lid, Ajar(0, 8), Ajar(0.1f, 0), Ajar(BurstTime, 0), Ajar(0.28f, 112), Ajar(0.42f, 88), Ajar(0.55f, 96));

    /// <summary>The empty chest shuts and shrinks away.</summary>
    public static Clip Departure() => new Clip("anim_chest_End", 0.2f)
        .Scale(Body, (0, 1f), (0.2f, 0.01f, Ease.InBack))
        .Rotation(Lid, Ajar(0, 96), Ajar(0.12f, 0));

    static (Mesh, Mesh) Build(KubikType kind)
    {
        var style = ChestShapes.StyleOf(kind);
        return (ChestShapes.Coffer(style).ToMesh($"{kind} chest"), ChestShapes.Lid(style).ToMesh($"{kind} lid"));
    }

    static Keyframe<Vector3> Squash(float time, float height) =>
        (time, new Vector3(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height)), Ease.OutQuad);

    static Keyframe<Vector3> Rock(float time, float degrees) => (time, new Vector3(0, 0, degrees), Ease.InOutSine);

    static Keyframe<Vector3> Ajar(float time, float degrees) => (time, new Vector3(-degrees, 0, 0), Ease.OutQuad);
}
