/*
 * Builds the dialogue as one large button, hidden and disabled at first, with the boss and the
 * speech panel on a stage inside it. Boss and Speech store the avatar, name and text in fields of
 * BossIntroUI, to be filled in later. Whoever shows the dialogue also has to enable its button.
 */
namespace Tarvolt.Content;

/// <summary>
/// The boss steps in from the left and speaks over the dimmed map. A click anywhere or Enter sends them off, and so does
/// Escape, which the map hears.
/// </summary>
static class BossDialogue
{
    const int AboveTopBar = 50;

    /// <summary>
    /// Finds its parts by path, so the names Stage, Boss and Speech have to match those given
    /// below. The speech stays at scale 0 until 0.12 s, which lets the boss start first.
    /// </summary>
    static readonly Clip Entrance = new Clip("Entrance", 0.45f)
        .Fade("", (0, 0f), (0.15f, 1f))
        .Anchored("Stage/Boss", (0, new Vector2(-360, 0)), (0.4f, Vector2.Zero, Ease.OutBack))
        .Scale("Stage/Speech", (0, 0f), (0.12f, 0f), (0.4f, 1f, Ease.OutBack));

    public static GameObject Build()
    {
        var next = Ui.Row(Ui.ButtonText("CONTINUE")).Padded(new Edges(0, 0, 0, 7)).On(Skin.Button(Tone.Yellow)).Sized(220, 66)
            .With(Ui.EnterCap());
        return Ui.Group().Named("BossDialogue").On(Sprite.White).Tinted(Palette.Dim).InFront(AboveTopBar)
            .With<BossIntroUI>(panel =>
            [
                Ui.Box(1200, 620, Ui.Group(Boss(panel)).Named("Boss"), Speech(panel, next)).Named("Stage").At(Align.Bottom),
            ])
            .As(out BossIntroUI dialogue)
            .Clickable(dialogue.OnBGClicked)
            .OnKey(Key.Enter)
            .Having<PressFeel>(feel => (feel.Target, feel.DisabledLook) = (next.Transform, next.Add<GreyEffect>()))
            .As(out dialogue.buttonContinute)
            .Disabled()
            .Playing(Entrance)
            .Hidden();
    }

    static GameObject Boss(BossIntroUI panel) => Ui.Box(560, 560,
        Ui.Sunburst(860, Palette.Red),
        Ui.Icon(null, 560).As(out panel.npcAvatar)).At(Align.BottomLeft, -24, -12);

    /// <summary>
    /// The panel's image ignores the pointer, so that a click on it still reaches the button
    /// behind.
    /// </summary>
    static GameObject Speech(BossIntroUI panel, GameObject next) => Ui.Panel(680, 250,
            Ui.Banner("", Tone.Red).Wide(300).At(Align.TopLeft, 28, -32).As(out panel.txtName),
            Ui.Text("", 31).Wrapping().Aligned(Align.TopLeft).Fill(36, 52, 36, 40).As(out panel.txtDialogue),
            next.At(Align.BottomRight, 28, -30))
        .Named("Speech")
        .Having<Image>(image => image.TakesPointer = false)
        .At(Align.BottomRight, 0, 110);
}
