using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>What lies on the track to be collected. Each is centred on the origin and about 1.2 m across.</summary>
public static class Pickups
{
    const string Prize = "Prize";
    const float TurnSeconds = 2.4f;

    /// <summary>Well beyond the model: a near miss at speed should count.</summary>
    const float Reach = 1.1f;

    /// <summary>Pick-ups are partly self-lit, so that they read in a tunnel or at night.</summary>
    static readonly Material Bright = Model.RimLit with { SelfLit = 0.35f };

    static readonly Clip Hover = new Clip("Hover", TurnSeconds) { Loops = true }
        .Rotation(Prize, (0, Vector3.Zero), (TurnSeconds, new Vector3(0, 360, 0)))
        .Position(Prize, (0, Vector3.Zero), (TurnSeconds / 2, new Vector3(0, .2f, 0), Ease.InOutSine),
            (TurnSeconds, Vector3.Zero, Ease.InOutSine));

    static readonly Clip Appear = new Clip("Appear", 0.35f) { Next = Hover.Name }
        .Scale(Prize, (0, 0.01f), (0.35f, 1f, Ease.OutBack));

    static readonly Clip Burst = new Clip("absorb_item", 0.5f)
        .Scale(Prize, (0, 1f), (0.06f, 1.35f, Ease.OutQuad), (0.2f, 0.01f, Ease.InQuad))
        .Active(Prize, (0, true), (0.2f, false));

    static readonly Clip[] Clips = [Appear, Hover, Burst, Leap("CollectCoin"), Leap("CollectGem")];

    static readonly Dictionary<ItemType, Lazy<DetailLevels>> Designs = new()
    {
        [ItemType.ItemBox] = Finish(ItemBox),
        [ItemType.Coin] = Finish(Coin),
        [ItemType.Gem] = Finish(Gem),
        [ItemType.Nitro] = Finish(Nitro),
        [ItemType.Medikit] = Finish(Medikit),
        [ItemType.Token] = Finish(Token),
    };

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Designs.Keys) catalog.AddTemplate($"Prefabs/{DefinedPoolName.ITEM}/{kind}", () => Create(kind));
    }

    /// <summary>An object that pops up, then spins and bobs, and knows the clips that play when it is collected.</summary>
    static GameObject Create(ItemType kind)
    {
        var pickup = new GameObject(kind.ToString()) { Tag = GameTag.Item, Layer = GameLayer.Checkpoint };
        pickup.Add<SphereCollider>(trigger => (trigger.IsTrigger, trigger.Radius) = (true, Reach));
        Designs[kind].Value.Create(Prize, Bright).Transform.SetParent(pickup.Transform, keepWorldPlacement: false);
        return pickup.Playing(Clips);
    }

    /// <summary>
    /// A track holds dozens of pick-ups, most of them far down the road, where a few pixels show all of a box or a coin.
    /// </summary>
    static Lazy<DetailLevels> Finish(Func<Shape> design) =>
        new(() => new DetailLevels("Pick-up", design(), coarseness: 0.05, distantCoarseness: 0.16));

    static Clip Leap(string name) => new Clip(name, 0.5f)
        .Position(Prize, (0, Vector3.Zero), (0.4f, new Vector3(0, 2.4f, 0), Ease.OutQuad))
        .Rotation(Prize, (0, Vector3.Zero), (0.5f, new Vector3(0, 900, 0)))
        .Scale(Prize, (0.2f, 1f), (0.5f, 0.01f, Ease.InQuad));

    static Shape ItemBox()
    {
        // A gunsight, since what is inside is a weapon.
        var sight = Lathe(10, (.3, 0), (.21, 0)) + Lathe(6, (.08, 0), (0, 0)) + Panel(.09, .24).AlongZ().At(0, 0, .28).Ring(4);
        var face = Plate(Outline.Rectangle(.9, .9, .12, 1)).AlongZ().At(0, .585, 0).Paint(0xE0341B)
            + sight.At(0, .6, 0).Paint(White).Glow();
        return Merge(Box(1.14, 1.14, 1.14, .1).Paint(Orange, Yellow).Gloss(), face, face.AlongZ().Ring(4)).Turn(12, 0, 12);
    }

    static Shape Coin() => BothFaces(
        Lathe(12, (.52, 0), (.52, .08), (.42, .08)).Paint(Gold) + Lathe(12, (.42, .08), (0, .02)).Paint(0xEE9410)
        + Plate(Outline.Star(5, .33, .15)).AlongZ().Turn(0, 180, 0).At(0, .085, 0).Paint(0xFFF0A0).Glow(.5)).Gloss();

    static Shape Gem() => Lathe(8, (0, -.52), (.52, .14), (.32, .42), (0, .42)).Flat()
        .Paint(0xC21FD6, 0xFF9AF0).Mottle(.22, seed: 4).Gloss().Glow(.3);

    static Shape Nitro() => Merge(
        Lathe(10, (0, -.62), (.24, -.62), (.32, -.52), (.32, .2), (.24, .38), (.1, .46)).Paint(0x1253E0, 0x35B5FF).Gloss(),
        (Cylinder(.09, .16, 6).At(0, .5, 0) + Rod((-.2, .5, 0), (.2, .5, 0), .05, 4)).Gilded(),
        Cylinder(.19, .09, 8).At(0, .62, 0).Paint(Red),
        Lathe(10, (.335, -.38), (.335, .1)).Paint(0x14203C),
        Plate(Outline.Bolt(.46)).At(0, -.14, -.345).Ring(3).Paint(Yellow).Glow()).Turn(0, 0, -18);

    static Shape Medikit() => Merge(
        Box(1.1, .8, .44, .09).Paint(0xD5DEEC, White).Gloss(.6),
        Box(1.12, .82, .06).Paint(0x2C9E3F),
        Tube(.05, 4, (-.22, .38, 0), (-.18, .56, 0), (.18, .56, 0), (.22, .38, 0)).Paint(0x2C9E3F),
        Extrude(Outline.Cross(.56, .2), .52).Paint(0x2FD64A).Glow(.6));

    static Shape Token() => BothFaces(
        Lathe(6, (.58, 0), (.56, .09), (.45, .09)).Flat().Paint(0xBFE4FF) + Lathe(6, (.45, .09), (0, .05)).Paint(0x1E5FD6)
        + Many(5, i => Panel(.17, .17).AlongZ().At((i * 2 % 3 - 1) * .17, .1, (i * 2 / 3 - 1) * .17))
            .Paint(White).Glow(.6)).Gloss();

    /// <summary>Stands a medal on its edge, given the upper half of it lying flat.</summary>
    static Shape BothFaces(Shape upperHalf) => upperHalf.AlongZ().Ring(2);
}
