namespace Tarvolt.Content;

/// <summary>The elimination clock at the top of the screen, and the banner that drops past it.</summary>
static class EliminationPanel
{
    /// <summary>Waits for the starting lights to clear its place.</summary>
    static readonly Clip Entrance = new Clip("Entrance", 1f).Fade("", (0.6f, 0f), (0.9f, 1f));

    public static GameObject Build()
    {
        // The banner is outside the panel, which the last elimination hides.
        var banner = Ui.Title("", 50).Tinted(Palette.Yellow).Sized(520, 120).At(Align.Top, 0, -190);
        var panel = Ui.Box(300, 88).Named("Clock").At(Align.Top, 0, Ui.Margin - 2).Hidden().With<StoryModeUI>(clock =>
        {
            (clock.normalState, clock.DangerState) = (Color.White, Palette.Red);
            (clock.eliminate, clock.textNotification) = (Skin.Named("IC_Death")!, banner.Require<Label>());
            return
            [
                Ui.Box(0, 0,
                        Ui.Icon("IC_RaceFlag", 38).At(Align.Left, 20).As(out clock.leftIcon),
                        Ui.Number("WARM-UP", 36).Wide(160).Aligned(Align.Left).At(Align.Center, 2, 1).As(out clock.timeEliminate),
                        Ui.Icon("IC_RaceFlag", 38).At(Align.Right, 20).As(out clock.rightIcon))
                    .On(HudArt.Strip).Dock(Align.Top, 58),
                Ui.Tag("LAST PLACE IS OUT", Palette.Red).At(Align.Bottom, -6, 4),
            ];
        });
        return Ui.Group(panel.Faded().Animated(Entrance), banner).Named("Elimination");
    }
}
