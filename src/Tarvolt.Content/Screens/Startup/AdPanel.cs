/*
 * Registers a template for a full-screen panel that shows a driving tip and a countdown, with its
 * parts bound to LocalAdPanel.
 */
namespace Tarvolt.Content;

/// <summary>What the local advertisement service shows in place of a video.</summary>
public static class AdPanel
{
    /// <summary>
    /// Ten above SceneCover's order, so the panel lies over the loading cover too.
    /// </summary>
    const int Order = UiRoot.LoadingOrder + 20;

    public static void Register(Catalog catalog) => catalog.AddTemplate(LocalAdPanel.TemplatePath, Build);

    /// <summary>
    /// The yellow ring starts empty over a dark one of the same size, so filling it shows the
    /// progress.
    /// </summary>
    static GameObject Build() => new GameObject("AdPanel").With<LocalAdPanel>(panel =>
    {
        // The panel gets the same array that DrivingTips reads, not a copy.
        panel.tips = DrivingTips.All;
        return
        [
            Ui.Screen("Canvas", Order,
                Ui.Group().On(Sprite.White).Tinted(Palette.Ink, 0.94f).Solid(),
                Ui.Dialog(Ui.Banner("PIT STOP TIP", Tone.Purple), panel.OnClickClose,
                    Ui.Box(620, 150,
                        Ui.Image(Skin.Ring, 132, 132).Tinted(Palette.Ink),
                        Ui.Image(Skin.Ring, 132, 132).Tinted(Palette.Yellow).Filling(FillMode.Radial, 0).As(out panel.progress),
                        Ui.Number("3", 64).As(out panel.countdown)),
                    Ui.Paragraph("", 580, size: 28).AtLeast(0, 110).As(out panel.tip),
                    Ui.Row(Ui.Icon("IC_Video", 32), Ui.Caption("Stay to the end to get your reward.", 20))
                        .As(out panel.rewardNotice))),
        ];
    });
}
