/*
 * Builds the driver's own readouts and stores their parts in the fields of one InGamePlayerInfoUI,
 * which is left to drive them. The whole panel starts faded out, while the red warning and the
 * counters are also hidden in their own right. Small factories make the repeated pieces: Fill for
 * the two health layers, Counter for the pick-ups and Arrow for the three hit directions.
 */
namespace Tarvolt.Content;

/// <summary>
/// Health and nitro at the bottom, the pick-up counters on the left, and the effects that fill the screen's edges.
/// </summary>
static class PlayerPanel
{
    const float BarWidth = 340;

    /// <summary>
    /// The arc lands at full size by 0.16 seconds, holds until 0.5 and is clear again at 0.9, as it
    /// was before the clip played.
    /// </summary>
    static readonly Clip HitArrow = new Clip(InGamePlayerInfoUI.HitArrowClip, 0.9f)
        .Alpha("Arc", (0, 1f), (0.5f, 1f), (0.9f, 0f))
        .Scale("Arc", (0, 1.5f), (0.16f, 1f, Ease.OutBack));

    /// <summary>
    /// The last key repeats the first value, 0.35, so the loop has no visible jump.
    /// </summary>
    static readonly Clip Throb = new Clip("Throb", 0.9f) { Loops = true }
        .Alpha("", (0, 0.35f), (0.2f, 0.75f), (0.9f, 0.35f));

    public static GameObject Build() => Ui.Group().Named("Player").Faded(0).With<InGamePlayerInfoUI>(panel =>
    {
        panel.collectOrigin = new Vector3(0, -300, 0);
        return
        [
            Ui.Group().Named("Speed lines").Faded(0).Having<SpeedLines>().As(out panel.windCutting),
            Ui.Group().Named("Warning").On(HudArt.Vignette).Tinted(Color.Hex(0xE00A0A)).Animated(Throb).Hidden()
                .As(out panel.redWarning),
            Ui.Group(Arrow(-270, -70, 90), Arrow(270, -70, -90), Arrow(0, 56, 0)).Named("Hit arrows").As(out panel.hitArrow),
            Health(panel).At(Align.Bottom, 10, 56),
            Nitro(panel).At(Align.Bottom, 10, 24),
            Ui.Column(
                Counter("IC_Coin", out panel.coinImage, out panel.lbCoinValue),
                Counter("IC_Gem", out panel.gemImage, out panel.lbGemValue),
                // No track has chests lying on it.
                Counter("IC_Gift", out panel.kubikImage, out panel.lbKubikValue).Hidden())
                .Named("Counters").Spaced(6).At(Align.TopLeft, Ui.Margin, 170).Hidden().As(out panel.counters),
        ];
    });

    static GameObject Health(InGamePlayerInfoUI panel) => Ui.Box(BarWidth, 32,
            Fill().Tinted(Color.Hex(0x2DFF85)).As(out panel.bloodBar),
            Fill().Hidden().As(out panel.bloodBarEff),
            Ui.Number("", 22).Fill(0, 0, 0, 1).As(out panel.lbHp),
            Ui.Icon("IC_Heart", 50).At(Align.Left, -32, 1))
        .Named("Health")
        .On(Skin.BarTrack);

    /// <summary>
    /// The image has no size of its own: it stretches to its parent with an inset of 3, so the
    /// track's rim stays visible around it.
    /// </summary>
    static GameObject Fill() => Ui.Image(Skin.Named("Bar_White"), 0, 0).Fill(3).Filling().Having<ImageFillUI>();

    /// <summary>
    /// Four marks part the bar into fifths. Each is 2 wide with a gap of 340 / 5 - 2 = 66, so they
    /// repeat every 68. The empty Level box serves as the slider's handle, and has to be made
    /// before the lambda that captures it.
    /// </summary>
    static GameObject Nitro(InGamePlayerInfoUI panel) => Ui.Bar("Bar_CyanUpgradeBar", BarWidth, 22)
        .Named("Nitro bar")
        .With(
            Ui.Row([.. Enumerable.Range(0, 4).Select(_ => Ui.Image(Sprite.White, 2, 16).Tinted(Palette.Ink, 0.55f))])
                .Spaced(BarWidth / 5 - 2).Fill(),
            Ui.Box(0, 0).Named("Level").As(out LayoutRect level),
            Ui.Icon("IC_Nitro", 40).At(Align.Left, -27))
        .Having<Slider>(bar => bar.Handle = level)
        .As(out panel.nitroBar);

    /// <summary>
    /// The narrower padding has to follow OnStrip, which sets a padding of its own.
    /// </summary>
    static GameObject Counter(string icon, out Image image, out Label value) =>
        Ui.Row(Ui.Icon(icon, 34).As(out image), Ui.Number("x0", 22).Aligned(Align.Left).Grow().As(out value))
            .OnStrip(124, 34).Padded(new Edges(4, 0, 12, 1));

    /// <summary>
    /// The art points up, so a turn of 90 aims it left and -90 right. The turning box has no size,
    /// which keeps the arc centred on the given point. Each arrow has its own player, so they can
    /// run separately.
    /// </summary>
    static GameObject Arrow(float x, float y, float turn) => Ui.Box(0, 0,
            Ui.Image(HudArt.HitArc, 240, 80).Named("Arc").Tinted(Color.White, 0))
        .At(Align.Center, x, y)
        .Turned(turn)
        .Having<ClipPlayer>(player => player.clips = [HitArrow]);
}
