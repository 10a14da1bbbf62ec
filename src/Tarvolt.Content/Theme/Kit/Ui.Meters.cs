namespace Tarvolt.Content;

// Bars, counters and badges.
public static partial class Ui
{
    /// <summary>A progress bar: a <see cref="Engine.Slider"/> whose own image is the track and whose Fill is the bar.</summary>
    public static GameObject Bar(string fillSprite, float width, float height = 28, float value = 0) => Box(width, height,
            Image(Skin.Named(fillSprite), 0, 0).Named("Fill").Fill(MathF.Ceiling(height / 12)).Filling().As(out Image fill))
        .Named("Bar")
        .On(Skin.BarTrack)
        // Disabled, it still shows its value but lets clicks through to the card or row that it lies on.
        .Having<Slider>(slider => (slider.Enabled, slider.Interactable, slider.Fill, slider.Value) = (false, false, fill, value));

    /// <summary>A progress bar with a text on it, such as "12/20".</summary>
    public static GameObject Bar(string fillSprite, float width, out Label text, float height = 28) =>
        Bar(fillSprite, width, height).With(Number("", Math.Max(16, height * 0.66f)).Fill(6, 0, 6, 1).As(out text));

    /// <summary>Makes an image show only its FillAmount.</summary>
    public static GameObject Filling(this GameObject image, FillMode mode = FillMode.Horizontal, float amount = 1) =>
        image.Having<Image>(filled => (filled.Fill, filled.FillAmount) = (mode, amount));

    /// <summary>An icon and a number side by side: a price or a reward.</summary>
    public static GameObject Amount(string? icon, string text = "0", float size = 26) =>
        Row(Icon(icon, size * 1.45f), Number(text, size)).Named("Amount").Spaced(size / 5);

    /// <summary>A balance in a dark slot, its icon over the left end and, given a handler, a plus at the right.</summary>
    public static GameObject Counter(string icon, Action? onPlus = null, float width = 170) => Box(width, 52,
        [
            Image(Skin.BarTrack, 0, 0).Fill(20, 7, onPlus is null ? 0 : 10, 7),
            Number("0", 23).Fill(54, 0, onPlus is null ? 12 : 44, 1),
            Icon(icon, 52).Named("Icon").At(Align.Left),
            .. onPlus is null ? [] : new[] { IconButton("IC_Plus", Tone.Green, onPlus, 42).Named("Plus").At(Align.Right) },
        ]).Named("Counter");

    /// <summary>A notice badge on its parent's top right corner, hidden until the game shows it.</summary>
    public static GameObject Badge(NoticeBadgeType type = NoticeBadgeType.None) => Row().Named("Badge")
        .With<NoticeBadgeUI>(badge =>
        [
            Image(Skin.Pill, 0, 0).Tinted(Palette.Ink).Fill(-2),
            Image(Skin.Pill, 0, 0).Fill(),
            Image(Skin.Bead, 0, 0).Tinted(Palette.Red).Fill(2).As(out badge.background),
            Text("", 16).As(out badge.textValue),
        ])
        .Having<NoticeBadgeUI>(badge => badge.noticeType = type)
        .Padded(new Edges(8, 3, 8, 4))
        .AtLeast(24, 24)
        .At(Align.TopRight, -7, -8)
        .Hidden();
}
