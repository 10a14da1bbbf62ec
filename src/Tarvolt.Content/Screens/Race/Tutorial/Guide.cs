namespace Tarvolt.Content;

/// <summary>Sprocket, the mechanic who teaches the game, and the marks with which she points things out.</summary>
static class Guide
{
    /// <summary>A talk that stops everything else until it has been clicked through.</summary>
    public static GameObject Talk(Action onDismissed, params string[] messages) => Ui.Group().Named("Talk").With<UI_Assistant>(guide =>
    {
        guide.ClickEvent = onDismissed;
        return
        [
            Ui.Group().On(Sprite.White).Tinted(Palette.Dim, 0.55f).Solid().As(out guide.DelayUI),
            Speech(guide, 860, 180, 28, messages)
                .With(Ui.Row(Ui.Caption("NEXT"), Ui.KeyCap("SPACE")).Spaced(8).At(Align.BottomRight, 22, 16))
                .At(Align.Bottom, 0, 48),
            Ui.Group().Named("Next").Having<Button>().OnKey(Key.Space, Key.Enter).As(out guide.ButtonUI),
        ];
    });

    /// <summary>A few words that wait for the player to do something else.</summary>
    public static GameObject Hint(string message, float width = 610) => Ui.Box(width, 124).Named("Hint").With<UI_Assistant>(guide =>
    {
        guide.HideButtonUIAfterTalk = true;
        return [Speech(guide, width, 124, 22, [message]), Ui.Group().Named("Hurry").Having<Button>().As(out guide.ButtonUI)];
    });

    /// <summary>A pulsing ring for a round button, as its child.</summary>
    public static GameObject Ring() =>
        Ui.Group(Ui.Group().On(HudArt.ThinRing).Tinted(Palette.Yellow).Fill(-12).Breathing(0.07f), Arrow().At(Align.Top, 0, -84))
            .Named("Lesson ring");

    /// <summary>Points down.</summary>
    public static GameObject Arrow(float size = 64) => Ui.Box(size, size, Ui.Icon("IC_Pointer", size).Bobbing(8)).Named("Arrow");

    static GameObject Speech(UI_Assistant guide, float width, float height, float fontSize, string[] messages)
    {
        guide.Str_Message = messages;
        guide.talkingAudioSource = guide.GameObject.Add<AudioSource>(voice => (voice.Clip, voice.Loop) = (InterfaceSounds.Talk, true));
        float portrait = height * (height > 150 ? 1.6f : 1.15f);
        return Ui.Panel(width, height,
            // PENDING(raceui)
            Ui.Picture(null, portrait, portrait).On(SpriteAtlas.Named("NPC").Find("Guide")).At(Align.BottomLeft, -4, 4),
            Ui.Tag("SPROCKET", Palette.Orange).At(Align.TopLeft, portrait, -13),
            Ui.Text("", fontSize).Wrapping().Aligned(Align.Left).Fill(portrait + 4, 18, 22, height > 150 ? 44 : 10)
                .As(out guide.txtMessage)).PoppingIn();
    }
}
