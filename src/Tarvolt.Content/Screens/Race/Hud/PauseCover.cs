namespace Tarvolt.Content;

/// <summary>What a race shows while its window is in the background, and the count that brings the player back.</summary>
static class PauseCover
{
    public static GameObject Build() => Ui.Group().Named("Window pause").With<WindowPauseUI>(pause =>
    [
        Ui.Group(
                Ui.Column(Ui.Title("PAUSED", 96), Ui.Caption("The race waits for you", 26))
                    .Spaced(4).At(Align.Center).As(out pause.pausedNotice),
                Ui.Title("", 170).Tinted(Palette.Yellow).Sized(420, 200).PoppingIn().At(Align.Center, 0, 0)
                    .As(out pause.countIn))
            .Named("Cover").On(Sprite.White).Tinted(Palette.Dim, 0.75f).Solid().As(out pause.cover).Hidden(),
    ]);
}
