/*
 * Builds two sets of on-screen buttons, one for each control type, in a group that starts
 * transparent. Pad makes the round, key-marked button that all of them rest on, and the
 * start-boost prompt uses it too. Each scheme sets its control type, then passes its component to
 * Steering, Nitro and Weapon, which store the buttons and their inner images in that component's
 * fields and lists. The order of the weapon calls is therefore the order of the weapon lists.
 */
namespace Tarvolt.Content;

/// <summary>The two button schemes: steering at the lower left; drift, nitro and weapons at the lower right.</summary>
static class DrivingControls
{
    const float Large = 128, Small = 98;

    /// <summary>
    /// Transparency alone would leave unseen pads in the pointer's way, so the group starts with
    /// both settings off. Whatever reveals the controls has to change both.
    /// </summary>
    public static GameObject Build() => Ui.Group(ManualDrift(), AutoDrift())
        .Named("Controls")
        .Having<CanvasGroup>(group => (group.Alpha, group.BlocksPointer) = (0, false));

    /// <summary>A round button that is marked with its key and lights up while it is held.</summary>
    public static GameObject Pad(float size, string cap, Key[] keys, params GameObject[] content) => Ui.Box(size, size)
        .On(HudArt.Pad)
        .Having<CustomControllerButton>()
        .Having<KeyFinger>(finger => (finger.Keys, finger.TakesHeldKeys) = (keys, true))
        .With<PadLight>(light =>
        [
            Ui.Group().On(HudArt.PadLight).Tinted(Palette.Yellow, 0).As(out light.face),
            .. content,
            Ui.KeyCap(cap).At(Align.Bottom, 0, -12).As(out light.keyCap),
        ]);

    /// <summary>
    /// The drift pad takes the corner, so nitro is only 104 wide here and sits further in: drift
    /// covers 28 to 156 from the right edge, and nitro starts at 178.
    /// </summary>
    static GameObject ManualDrift() => Ui.Group().Named("Manual drift").With<ButtonManualDriftControlUI>(scheme =>
    {
        scheme.controlType = ControlType.Button_ManualDrift;
        return
        [
            .. Steering(scheme),
            Pad(Large, "SPACE", DrivingKeys.Drift, Ui.Icon("IC_Drift", 70).At(Align.Center, 0, 12), Caption("DRIFT"))
                .Named("Drift").At(Align.BottomRight, 28, 30).As(out scheme.driftButton),
            Nitro(scheme, Small + 6).At(Align.BottomRight, 178, 30),
            Weapon(scheme, "K", DrivingKeys.FirstWeapon).At(Align.BottomRight, 146, 156),
            Weapon(scheme, "L", DrivingKeys.SecondWeapon).At(Align.BottomRight, 30, 188),
        ];
    });

    /// <summary>
    /// Without a drift pad, nitro gets the large size. K still has to be built before L, so that
    /// both schemes list their weapons in the same order.
    /// </summary>
    static GameObject AutoDrift() => Ui.Group().Named("Auto drift").With<ButtonAutoDriftControlUI>(scheme =>
    {
        scheme.controlType = ControlType.Button_AutoDrift;
        return
        [
            .. Steering(scheme),
            Nitro(scheme, Large).At(Align.BottomRight, 150, 30),
            Weapon(scheme, "K", DrivingKeys.FirstWeapon).At(Align.BottomRight, 72, 160),
            Weapon(scheme, "L", DrivingKeys.SecondWeapon).At(Align.BottomRight, 28, 36),
        ];
    });

    /// <summary>
    /// One arrow icon serves both pads, mirrored for the left by a scale of -1. The right pad
    /// starts at 40 + 128 = 168, which leaves 12 between it and the left one, whose far side is at
    /// 28 + 128 = 156.
    /// </summary>
    static GameObject[] Steering(ButtonControlUI scheme) =>
    [
        Pad(Large, "A", DrivingKeys.Left, Ui.Icon("IC_Steer", 70).At(Align.Center, -4, 2).Scaled(-1, 1))
            .Named("Left").At(Align.BottomLeft, 28, 30).As(out scheme.turnLeftButton),
        Pad(Large, "D", DrivingKeys.Right, Ui.Icon("IC_Steer", 70).At(Align.Center, 4, 2))
            .Named("Right").At(Align.BottomLeft, 40 + Large, 30).As(out scheme.turnRigthButton),
    ];

    static GameObject Caption(string text) => Ui.Title(text, 18).At(Align.Center, 0, -28);

    /// <summary>
    /// Glow and icon are shares of the size, so the same code suits both schemes: at 128 the icon
    /// is about 82 wide. The icon comes last, to be drawn over the blue fill and the charged
    /// effect.
    /// </summary>
    static GameObject Nitro(ControlUIBase scheme, float size) => Pad(size, "J", DrivingKeys.Nitro,
            Ui.Group().On(HudArt.PadLight).Tinted(Palette.Blue).As(out scheme.nitroFullBG),
            Ui.Group(
                Ui.Glow(size * 1.7f, Palette.Cyan with { A = 0.55f }).Having<Image>(glow => glow.Additive = true)
                    .Breathing(0.12f),
                Ui.Group().On(HudArt.ThinRing).Tinted(Palette.Cyan).Fill(-3)).Named("Charged").Hidden().As(out scheme.nitroFx),
            Ui.Icon("IC_Nitro", size * 0.64f).At(Align.Center, 0, 4).As(out scheme.nitroIcon))
        .Named("Nitro")
        .As(out scheme.nitroBoost);

    /// <summary>
    /// Each call adds one entry to each of four lists: icon, cooldown shade, amount and button. An
    /// index thus means the same pad in all four, which breaks if a pad skips one of them.
    /// </summary>
    static GameObject Weapon(ControlUIBase scheme, string cap, Key[] keys) => Pad(Small, cap, keys,
            Ui.Icon("IC_Crosshair", 46).Tinted(Color.White, 0.2f).At(Align.Center, 0, 2),
            Ui.Icon(null, 76).At(Align.Center, 0, 3).AddedTo(scheme.iconsWeapons),
            Ui.Group().On(HudArt.PadLight).Tinted(Palette.Ink, 0.7f).Filling(FillMode.Radial).Hidden()
                .Having<Image>(shade => shade.FillReversed = true).AddedTo(scheme.iconsWeaponsCooldown),
            Ui.Number("", 32).Tinted(Palette.Yellow).At(Align.TopRight, 0, -4).AddedTo(scheme.textWeaponsAmount))
        .Named("Weapon " + cap)
        .AddedTo(scheme.weapons);
}
