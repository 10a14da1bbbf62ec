namespace Tarvolt.Content;

/// <summary>What a race shows while its window is in the background, and the count that brings the player back.</summary>
static class PauseCover
{
    /// <summary>Over the guide, the popups and the toasts, which stand as still as the race; under the loading cover.</summary>
    const int Order = UiRoot.ToastOrder + 1;

    public static GameObject Build() => Ui.Group().Named("Window pause").With<WindowPauseUI>(pause =>
    [
        Ui.Group(
                Ui.Column(Ui.Title("PAUSED", 96), Ui.Text("The race waits for you", 28))
                    .Spaced(4).At(Align.Center).As(out pause.pausedNotice),
                Ui.Title("", 170).Tinted(Palette.Yellow).Sized(420, 200).PoppingIn().At(Align.Center).As(out pause.countIn))
            .Named("Cover").On(Sprite.White).Tinted(Palette.Dim).Solid().InFront(Order).As(out pause.cover).Hidden(),
    ]);
}
