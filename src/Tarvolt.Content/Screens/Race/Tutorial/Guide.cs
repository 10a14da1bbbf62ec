namespace Tarvolt.Content;

/// <summary>Sprocket, the mechanic who teaches the game, and the marks with which she points things out.</summary>
static class Guide
{
    static readonly Clip Ripple = new Clip("Ripple", 0.9f) { Loops = true }
        .Scale("", (0, 1f), (0.9f, 1.55f, Ease.OutCubic))
        .Alpha("", (0, 1f), (0.9f, 0f));

    /// <summary>A talk that stops everything else until it has been clicked through.</summary>
    public static GameObject Talk(Action onDismissed, params string[] messages) => Ui.Group().With<UI_Assistant>(guide =>
    {
        guide.ClickEvent = onDismissed;
        return
        [
            Ui.Group().On(Sprite.White).Tinted(Palette.Dim, 0.25f).Solid().As(out guide.DelayUI),
            Ui.Panel(860, 180,
                    Portrait(290).At(Align.BottomLeft, -4, 4),
                    NameTag().At(Align.TopLeft, 286, -13),
                    Words(guide, 28, messages).Fill(292, 18, 22, 44),
                    Ui.Row(Ui.Caption("NEXT"), Ui.KeyCap("SPACE")).Spaced(8).At(Align.BottomRight, 22, 16))
                .PoppingIn().At(Align.Bottom, 0, 48),
            Ui.Group().Named("Next").Having<Button>().OnKey(Key.Space, Key.Enter).As(out guide.ButtonUI),
        ];
    });

    /// <summary>A few words, beside her, that wait for the player to do something else.</summary>
    public static GameObject Hint(string message) => Remark(610, 124, guide =>
    [
        Portrait(150).At(Align.BottomLeft, 0, 4),
        NameTag().At(Align.TopLeft, 150, -13),
        Words(guide, 24, [message]).Fill(156, 16, 18, 10),
    ]);

    /// <summary>The same for a narrow place, with her above them.</summary>
    public static GameObject Aside(string message) => Remark(280, 150, guide =>
    [
        Portrait(230).At(Align.Top, 0, -228),
        NameTag().At(Align.TopLeft, 16, -13),
        Words(guide, 22, [message]).Fill(20, 18, 16, 10),
    ]);

    /// <summary>A ring and a ripple around a round button, as its child.</summary>
    public static GameObject Ring() => Ui.Group(
            Ui.Group().On(Skin.Ring).Tinted(Palette.Yellow).Animated(Ripple).Having<ClipPlayer>(player => player.realTime = true),
            Ui.Group().On(Skin.Ring).Tinted(Palette.Yellow))
        .Named("Lesson ring")
        .Fill(-5);

    /// <summary>Points down.</summary>
    public static GameObject Arrow(float size = 64) => Ui.Box(size, size, Ui.Icon("IC_Pointer", size).Bobbing(8)).Named("Arrow");

    static GameObject Remark(float width, float height, Func<UI_Assistant, GameObject[]> content) => Ui.Panel(width, height)
        .Named("Remark")
        .PoppingIn()
        .With<UI_Assistant>(guide => [.. content(guide), Ui.Group().Named("Hurry").Having<Button>().As(out guide.ButtonUI)])
        .Having<UI_Assistant>(guide => guide.HideButtonUIAfterTalk = true);

    static GameObject Portrait(float size) => Ui.Icon("Guide", size);

    static GameObject NameTag() => Ui.Tag("SPROCKET", Palette.Orange);

    static GameObject Words(UI_Assistant guide, float size, string[] messages)
    {
        guide.Str_Message = messages;
        guide.talkingAudioSource =
            guide.GameObject.Add<AudioSource>(voice => (voice.Clip, voice.Loop) = (InterfaceSounds.Talk, true));
        return Ui.Text("", size).Wrapping().Aligned(Align.Left).As(out guide.txtMessage);
    }
}
