/*
 * Builds the launch button on a driving pad and gives it three clips, which the HUD picks by name.
 * Prompt shrinks the ring and, when it arrives, tells the HUD through StartBoostAnimEvent that
 * presses now count. Perfect and Missed share the ending made by Verdict, each with a movement of
 * its own. A press goes straight to the HUD's OnClickStartBoost, which has to judge it.
 */
namespace Tarvolt.Content;

/// <summary>The start-boost button. A ring closes in on it, and the button turns green when the ring arrives.</summary>
static class StartBoostPrompt
{
    const float Size = 150;

    /// <summary>Well before the tutorial stops the clock to ask for the press.</summary>
    const float WindowOpens = 0.9f;

    /// <summary>
    /// Caption, light and event all hang on WindowOpens, so what the player sees and what is
    /// accepted change together. The light has two keys at that moment, which makes it switch at
    /// once and not fade in.
    /// </summary>
    static readonly Clip Prompt = new Clip(MainGameUIManager.PromptClip, 2f)
        .Scale("Ring", (0, 2.3f), (WindowOpens, 1.04f))
        .Alpha("Ring", (0, 0f), (0.2f, 1f))
        .Active("Wait", (0, true), (WindowOpens, false))
        .Active("Now", (0, false), (WindowOpens, true))
        .Tint("Light", (WindowOpens, Palette.Green with { A = 0 }), (WindowOpens, Palette.Green))
        .Event<StartBoostAnimEvent>(WindowOpens, relay => relay._AcceptForBoost());

    /// <summary>
    /// The ring grows over the same 0.45 seconds in which Verdict fades it, so it seems to burst
    /// outwards.
    /// </summary>
    static readonly Clip Perfect = Verdict(MainGameUIManager.PerfectClip, Palette.Cyan)
        .Scale("Ring", (0, 1f), (0.45f, 2.6f, Ease.OutCubic));

    /// <summary>
    /// The shake ends at zero, which leaves the icon upright for the next prompt.
    /// </summary>
    static readonly Clip Missed = Verdict(MainGameUIManager.MissedClip, Palette.Red)
        .Rotation("Icon", (0, Vector3.Zero), (0.08f, new Vector3(0, 0, 16)), (0.22f, new Vector3(0, 0, -16)),
            (0.32f, Vector3.Zero));

    /// <summary>
    /// The clips find their targets by name, so a renamed child needs the same change in the clips.
    /// The two verdict captions stay outside the animated group, since the HUD holds them directly.
    /// TakesHeldKeys, which Pad turns on, is turned off again here.
    /// </summary>
    public static GameObject Build(MainGameUIManager hud) => DrivingControls.Pad(Size, "SPACE", DrivingKeys.StartBoost,
            Ui.Group(
                    Ui.Group().Named("Light").On(HudArt.PadLight).Tinted(Palette.Green, 0),
                    Ui.Icon("IC_Nitro", 96).Named("Icon").At(Align.Center, 0, 5),
                    Ui.Group().Named("Ring").On(HudArt.ThinRing).Tinted(Palette.Yellow, 0),
                    Caption("WAIT FOR IT...", 26, Color.White).Named("Wait"),
                    Caption("BOOST NOW!", 38, Palette.Green.Lighter(0.2f)).Named("Now").Breathing(0.08f).Hidden())
                .Having<StartBoostAnimEvent>()
                .Having<ClipPlayer>(player => player.clips = [Prompt, Perfect, Missed]),
            Caption("PERFECT LAUNCH!", 40, Palette.Cyan).PoppingIn().Hidden().As(out hud.txtPerfectLaunch),
            Caption("MISSED!", 40, Palette.Red).PoppingIn().Hidden().As(out hud.txtMissedLaunch))
        .Named("Start boost")
        .At(Align.BottomRight, 150, 70)
        .As(out hud.startBoost)
        .Having<KeyFinger>(finger => finger.TakesHeldKeys = false)
        .Having<CustomControllerButton>(button => button.onPointerDown += _ => hud.OnClickStartBoost());

    /// <summary>
    /// Every caption shares one place: 60 above the pad's top edge and 50 high, which leaves a gap
    /// of 10. Only one should therefore show at a time.
    /// </summary>
    static GameObject Caption(string text, float size, Color color) =>
        Ui.Title(text, size).Tinted(color).Sized(400, 50).At(Align.Top, 0, -60);

    /// <summary>
    /// Switches off both prompt captions first, as a press may come before or after the window
    /// opens and either could be showing.
    /// </summary>
    static Clip Verdict(string name, Color color) => new Clip(name, 1f)
        .Active("Wait", (0, false))
        .Active("Now", (0, false))
        .Tint("Light", (0, color), (1f, color with { A = 0 }))
        .Tint("Ring", (0, color), (0.45f, color with { A = 0 }));
}
