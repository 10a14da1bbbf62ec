namespace Tarvolt.Content;

/// <summary>
/// The track's title card, then three, two, one, go. It starts five seconds before the race and keeps its own time.
/// </summary>
static class Countdown
{
    const float FirstNumber = 2, Go = 5, End = 5.9f;

    // From the grid the start gantry's name stands near the top of the screen, so the lights hang just below it and its
    // lamps, and the call below them. These are shares of the screen's height, as the gantry keeps its share.
    const float LightsTop = 0.2f;

    public const float CallMiddle = 0.417f;

    static readonly Color Unlit = Palette.Ink.Lighter(0.12f);
    static readonly string[] Calls = ["3", "2", "1", "GO!"];
    static readonly Clip Run = BuildClip();

    public static GameObject Build(Track track) => Ui.Group(
        [
            // The call stands on a strip of its own: bare, it ran into the signs that the opening shots pass.
            Ui.Column(Ui.Banner(TitleOf(track), Tone.Blue, 84), Ui.Row(Ui.Title("GET READY", 28).Tinted(Palette.Yellow))
                    .OnStrip(220, 42))
                .Named("Title").Spaced(6).Faded().At(Align.Top, 0, 70),
            Ui.Row([.. Calls[..3].Select(Lamp)]).Named("Lights").Spaced(10).Padded(new Edges(14, 9, 14, 11)).On(Skin.Panel)
                .Faded()
                .AtShareDown(LightsTop, pivotHeight: 1),
            .. Calls.Select(call => Ui.Title(call, 170).Named(call).Tinted(call == Calls[^1] ? Palette.Green : Palette.Yellow)
                .Sized(420, 200).AtShareDown(CallMiddle, pivotHeight: 0.5f)),
        ]).Named("Countdown").Animated(Run).Hidden();

    static GameObject Lamp(string call) =>
        Ui.Box(48, 48, Ui.Image(Skin.Bead, 40, 40).Named("Bulb")).Named(call).On(Skin.Circle).Tinted(Palette.Ink);

    static string TitleOf(Track track) => track.Name switch
    {
        SceneName.Desert => "DESERT",
        SceneName.CyberCity => "CYBER CITY",
        SceneName.CloudCity => "CLOUD CITY",
        _ => "SUMMER PARK",
    };

    static Clip BuildClip()
    {
        var clip = new Clip("Countdown", End)
            .Fade("Title", (0, 0f), (0.2f, 1f), (1.6f, 1f), (1.85f, 0f))
            .Scale("Title", (0, 0.6f), (0.35f, 1f, Ease.OutBack))
            .Fade("Lights", (1.8f, 0f), (FirstNumber, 1f), (Go + 0.35f, 1f), (Go + 0.55f, 0f))
            .Event<ClipPlayer>(End, player => player.SetActive(false));
        foreach (var (index, call) in Calls.Index())
        {
            float at = FirstNumber + index;
            clip.Alpha(call, (at, 0f), (at + 0.06f, 1f), (at + 0.6f, 1f), (at + 0.88f, 0f))
                .Scale(call, (at, 1.7f), (at + 0.22f, 1f, Ease.OutBack))
                .Event<ClipPlayer>(at, _ => AudioManager.Instance.PlaySFX(at < Go ? AudioName.Countdown : AudioName.Start));
            if (at < Go) clip.Tint($"Lights/{call}/Bulb", (at, Unlit), (at, Palette.Red), (Go, Palette.Red), (Go, Palette.Green));
        }

        return clip;
    }
}
