/*
 * Wraps a card in the nodes of an upgrade effect and gives them a player with one shared clip. The
 * clip finds its targets by name, so the names given in Around must match the paths used in
 * BuildClip, AddStar and AddArrow. The added nodes start transparent or at scale 0, which leaves
 * only the card visible until the clip plays.
 */
namespace Tarvolt.Content;

/// <summary>The celebration of an upgrade: the card jumps and flashes, a ring spreads, stars scatter and arrows rise.</summary>
static class UpgradeBurst
{
    const float Seconds = 1.1f;
    const int StarCount = 14;
    const int ArrowCount = 5;

    static readonly Clip Burst = BuildClip();

    /// <summary>
    /// Renames the card it is given to "Card", as the clip expects. Star sizes repeat as 26, 38 and
    /// 50.
    /// </summary>
    public static GameObject Around(GameObject card) => Ui.Group(
        [
            Ui.Sunburst(520, Palette.Yellow).Named("Rays").Faded(0),
            card.Named("Card").With(Ui.Group().Named("Flash").On(Skin.Rounded).Tinted(Color.White, 0).Fill(4)),
            Ui.Image(Skin.Ring, 200, 200).Named("Ring").Tinted(Palette.Cyan, 0).Having<Image>(ring => ring.Additive = true),
            .. Enumerable.Range(0, StarCount).Select(i => Ui.Icon("IC_Star", 26 + i % 3 * 12).Named($"Star{i}").Scaled(0)),
            .. Enumerable.Range(0, ArrowCount).Select(i => Ui.Icon("IC_Upgrade", 60).Named($"Arrow{i}").Scaled(0)),
        ])
        .Having<ClipPlayer>(player => player.clips = [Burst]);

    static Clip BuildClip()
    {
        var clip = new Clip(UpgradePopup.UpgradeClip, Seconds)
            .Scale("Card", (0, 0.92f), (0.14f, 1.12f, Ease.OutQuad), (0.5f, 1f, Ease.OutBack))
            .Alpha("Card/Flash", (0, 0.9f), (0.35f, 0f))
            .Fade("Rays", (0, 0f), (0.1f, 1f), (0.6f, 1f), (Seconds, 0f))
            .Scale("Ring", (0, 0.6f), (0.45f, 2.6f, Ease.OutCubic))
            .Alpha("Ring", (0, 0.9f), (0.45f, 0f));
        // The fixed seed gives the stars the same uneven reaches, from 170 up to 260, on each run.
        var random = new Random(7);
        for (int i = 0; i < StarCount; i++) AddStar(clip, i, reach: 170 + 90 * random.NextSingle());
        // The factor 3 mixes the order: arrows 0 to 4 start at 0, 0.24, 0.08, 0.32 and 0.16 s. The
        // last ends at 1.02 s, inside the clip.
        for (int i = 0; i < ArrowCount; i++) AddArrow(clip, i, start: 0.08f * (i * 3 % ArrowCount));
        return clip;
    }

    static void AddStar(Clip clip, int index, float reach)
    {
        // Spreads the stars evenly round the circle, about 25.7 degrees apart.
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / StarCount);
        var way = new Vector2(cos, sin);
        // The cosine makes stars on the right and on the left spin in opposite directions.
        clip.Anchored($"Star{index}", (0, way * 40), (0.8f, way * reach, Ease.OutCubic))
            .Rotation($"Star{index}", (0, Vector3.Zero), (0.9f, new Vector3(0, 0, -170 * cos)))
            .Scale($"Star{index}", (0, 0f), (0.1f, 1f), (0.55f, 1f), (0.9f, 0f));
    }

    static void AddArrow(Clip clip, int index, float start)
    {
        // Integer division makes the middle index 2, so the arrows stand at -104, -52, 0, 52 and
        // 104.
        float x = (index - ArrowCount / 2) * 52;
        clip.Anchored($"Arrow{index}", (start, new Vector2(x, -110)), (start + 0.7f, new Vector2(x, 170), Ease.InQuad))
            .Scale($"Arrow{index}", (start, 0f), (start + 0.15f, 1f), (start + 0.5f, 1f), (start + 0.7f, 0f));
    }
}
