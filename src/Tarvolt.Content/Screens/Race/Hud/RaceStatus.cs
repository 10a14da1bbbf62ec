namespace Tarvolt.Content;

/// <summary>Rank, clock and lap, at the top left.</summary>
static class RaceStatus
{
    // A new rank pops to twice its size and more. Swelling from well above the middle of the figure, it keeps a few pixels
    // clear of the screen's top edge at its height, and stops short of the coin and gem counts below.
    static readonly Vector2 RankPopPivot = new(0.5f, 0.64f);

    // A new lap swells for half a second: from its left end, so that it grows away from the word LAP, not over it.
    static readonly Vector2 LapPopPivot = new(0f, 0.5f);

    public static GameObject Build() => Ui.Box(320, 100).Named("Status").Faded(0).At(Align.TopLeft, Ui.Margin - 4, Ui.Margin - 2)
        .With<RaceInfoUI>(info =>
        [
            // The clock starts at a fixed place, so that its changing figures do not shake it about.
            Ui.Row(Ui.Icon("IC_Clock", 30), Ui.Number("00:00:00", 27).Aligned(Align.Left).Grow().As(out info.textTime))
                .OnStrip(186, 44).At(Align.TopLeft, 124, 2),
            Ui.Row(Ui.Icon("IC_RaceFlag", 30), Ui.Title("LAP", 20).Tinted(Palette.Mist), Ui.Number("", 30).Pivoted(LapPopPivot).As(out info.textLap))
                .OnStrip(170, 44).Aligned(Align.Left).At(Align.TopLeft, 111, 53).As(out info.lapLine),
            Ui.Box(132, 100,
                    Ui.Number("", 80).Sized(70, 96).At(Align.Center, -16, 4).Pivoted(RankPopPivot).As(out info.textPlayerRank),
                    Ui.Title("", 28).Sized(44, 36).At(Align.Center, 32, 20).As(out info.textRankSuffix))
                .Named("Rank").On(HudArt.RankBadge).At(Align.TopLeft).As(out info.bgPlayerRank),
        ]);
}
