/*
 * Builds the prize card and the three clips that deal it. Build arranges the effects, the details
 * and the body under names that the clips use as paths, and fills the fields of CardRewardUI. That
 * component then selects a clip by flag: Tossed for a normal card, Turned for an epic one, Laid
 * for one in the final grid. Flourish adds the rays, the wave and the fading in of the details to
 * the first two, timed to the moment the face is seen.
 */
namespace Tarvolt.Content;

/// <summary>A card out of a chest, with the ways in which it is dealt: tossed up, or spun face down and turned over.</summary>
static class PrizeCard
{
    public const float Width = 240;
    public const float Height = 300;

    const string Body = "Body";
    const string Back = "Body/Back";
    /// <summary>
    /// The moment within Turned at which back gives way to face. Most keys are reckoned from it,
    /// but the tilts have fixed times ending at 0.83, which is TurnTime - 0.12, so a new value
    /// means retiming them by hand.
    /// </summary>
    const float TurnTime = 0.95f;

    /// <summary>Where the large card comes to rest, from the middle of the screen.</summary>
    public static readonly Vector2 Place = new(-170, 160);

    /// <summary>
    /// Body moves relative to the card, which rests at Place, so a screen position has Place
    /// subtracted: (0, -170) - (-170, 160) = (170, -330).
    /// </summary>
    static readonly Vector2 ChestMouth = new Vector2(0, -170) - Place;
    /// <summary>
    /// The x of 170 cancels Place.X and puts the card in the middle of the screen, over the chest.
    /// </summary>
    static readonly Vector2 AboveChest = new(-Place.X, -20);

    /// <summary>
    /// The face is visible from the start, so the flourish begins at 0.28, just as the throw ends
    /// at 0.3. Its wave runs until 0.28 + 0.55 = 0.83, inside the clip's 0.9.
    /// </summary>
    static readonly Clip Tossed = Flourish(new Clip("Tossed", 0.9f), 0.28f, raysScale: 0.75f)
        .Anchored(Body, (0, ChestMouth), (0.3f, Vector2.Zero, Ease.OutCubic))
        .Scale(Body, (0, 0.2f), (0.38f, 1f, Ease.OutBack))
        .Rotation(Body, Tilt(0, -50), (0.4f, Vector3.Zero, Ease.OutBack));

    /// <summary>
    /// The card flies up for 0.35 seconds, hovers and shakes until 0.83, then slides to its place
    /// by 1.1. Its width is 0 at TurnTime, exactly when the back is switched off and tags and
    /// confetti are switched on, so the exchange happens edge-on and is not seen. The wave ends at
    /// 0.95 + 0.55 = 1.5, within the 1.6.
    /// </summary>
    static readonly Clip Turned = Flourish(new Clip("Turned", 1.6f), TurnTime, raysScale: 1.35f)
        .Anchored(Body, (0, ChestMouth), (0.35f, AboveChest, Ease.OutCubic), (TurnTime - 0.12f, AboveChest),
            (TurnTime + 0.15f, Vector2.Zero, Ease.InOutSine))
        .Scale(Body, Spun(0, 0.2f, 0.2f), Spun(0.12f, -0.6f, 0.6f), Spun(0.3f, 1, 1), Spun(TurnTime - 0.12f, 1.15f, 1.15f),
            Spun(TurnTime, 0, 1.25f), Spun(TurnTime + 0.12f, 1.25f, 1.25f), Spun(TurnTime + 0.35f, 1, 1))
        .Rotation(Body, Tilt(0.35f, 0), Tilt(0.43f, 3), Tilt(0.51f, -4), Tilt(0.58f, 5), Tilt(0.65f, -6), Tilt(0.71f, 7),
            Tilt(0.77f, -7), Tilt(0.83f, 0))
        .Active(Back, (0, true), (TurnTime, false))
        .Active("Body/Tags", (0, false), (TurnTime, true))
        .Active("Confetti", (0, false), (TurnTime, true))
        .Alpha("Charge", (0.2f, 0f), (TurnTime - 0.1f, 1f), (TurnTime + 0.1f, 0f));

    /// <summary>
    /// Scales the whole card through the empty path and has no flourish, so rays and details stay
    /// invisible as built. Flourish sets that same scale to 1 at its start.
    /// </summary>
    static readonly Clip Laid = new Clip("Laid", 0.3f).Scale("", (0, 0f), (0.3f, 1f, Ease.OutBack));

    /// <summary>
    /// The names given here are the paths in the clips and must change together with them. AddedTo
    /// fills card.lights during the build, so blending is set in a later step.
    /// </summary>
    public static GameObject Build() => Ui.Box(Width, Height).Named("PrizeCard")
        .With<CardRewardUI>(card =>
        [
            Ui.Box(0, 0,
                Ui.Image(Skin.Sunburst, 820, 820).Tinted(Color.White, 0.5f).Spinning(20).AddedTo(card.lights),
                Ui.Glow(640, Color.White).AddedTo(card.lights)).Named("Rays").Scaled(0),
            Ui.Glow(760, Color.White with { A = 0 }).Named("Charge").At(Align.Center, AboveChest.X).AddedTo(card.lights),
            Ui.Image(PrizeArt.Wave, 620, 620).Named("Wave").Tinted(Color.White, 0).AddedTo(card.lights),
            Confetti.Burst(48, 560).Hidden(),
            Details(card).At(Align.Left, Width + 36).Named("Details").Faded(),
            Face(card).As(out card.ObjCard),
        ])
        .Having<CardRewardUI>(card => card.lights.ForEach(light => light.Additive = true))
        .Having<ClipPlayer>(player =>
        {
            player.clips = [Tossed, Turned, Laid];
            // Each rule ties a flag of CardRewardUI to a clip by name, so a new way of dealing
            // needs an entry both here and in clips.
            player.flagRules =
            [
                new(CardRewardUI.NormalFlag, Tossed.Name),
                new(CardRewardUI.EpicFlag, Turned.Name),
                new(CardRewardUI.GridFlag, Laid.Name),
            ];
        });

    /// <summary>
    /// Card picture and finish picture fill the same area. The tags share one group so that Turned
    /// can hold both back with a single path, and the back comes last so that it covers the face.
    /// </summary>
    static GameObject Face(CardRewardUI card) => Ui.Card(Rarity.Common,
            Ui.Icon(null).Fill(20, 30, 20, 66).As(out card.IconCard),
            Ui.Icon(null).Fill(20, 30, 20, 66).As(out card.FlakeIcon),
            Ui.Picture(null, 124, 93).At(Align.Bottom, 0, 8).As(out card.CarIcon),
            Ui.Number("", 46).Dock(Align.Bottom, 56, 14).As(out card.TM_BonusValue),
            Ui.Box(58, 58, Ui.Icon(null, 42).As(out card.IconCardType)).On(Skin.Well).At(Align.TopRight, 14, 14),
            Ui.Group(
                Ui.Tag("NEW", Palette.Red).At(Align.TopLeft, 4, 4).Scaled(1.4f).Turned(8).As(out card.ImgNewNotice),
                Ui.Tag("DUPLICATE", Palette.Steel).At(Align.Top, 0, 2).Scaled(1.4f).As(out card.DuplicateBG)).Named("Tags"),
            Ui.Group(Ui.Icon("IC_LogoBolt", 190)).Named("Back").On(null).As(out card.Overlay).Hidden())
        .Named(Body).Sized(Width, Height).As(out card.CardBackground);

    /// <summary>
    /// Build sets this column 240 + 36 = 276 from the card's left edge, a gap of 36 beside the
    /// face.
    /// </summary>
    static GameObject Details(CardRewardUI card) => Ui.Column(
            Ui.Column(Ui.Title("", 52).As(out card.TM_Name), Ui.Title("", 30).As(out card.TM_Rarity))
                .Spaced(0).Aligned(Align.Left).As(out card.CarNameDetail),
            Ui.Caption("TOTAL", 20).As(out card.TM_Total),
            Ui.Row(
                    Ui.Icon(null, 52).As(out card.IconUpgrade),
                    Ui.Bar("Bar_CyanUpgradeBar", 260, out card.TM_UpgradeValue, 40).As(out card.UpgradeBar))
                .Spaced(6).As(out card.UpgradeProcessObj),
            Ui.Amount(null, "", 38).As(out card.IconCurrency).As(out card.TM_TotalCurrencyValue).As(out card.CurrencyObj))
        .Spaced(10).Aligned(Align.Left);

    /// <summary>What happens around the card from the moment at which its face is seen.</summary>
    static Clip Flourish(Clip clip, float time, float raysScale) => clip
        .Scale("", (0, 1f))
        .Scale("Rays", (time, 0f), (time + 0.35f, raysScale, Ease.OutBack))
        .Scale("Wave", (time, 0.4f), (time + 0.55f, raysScale * 1.6f, Ease.OutCubic))
        .Alpha("Wave", (0, 0f), (time, 0f), (time, 1f), (time + 0.55f, 0f))
        .Fade("Details", (time + 0.05f, 0f), (time + 0.25f, 1f));

    static Keyframe<Vector3> Tilt(float time, float degrees) => (time, new Vector3(0, 0, degrees));

    /// <summary>
    /// A negative width mirrors the card, so running from 0.2 through -0.6 to 1 looks like spinning
    /// although nothing is rotated in depth.
    /// </summary>
    static Keyframe<Vector3> Spun(float time, float width, float height) => (time, new Vector3(width, height, 1), Ease.InOutSine);
}
