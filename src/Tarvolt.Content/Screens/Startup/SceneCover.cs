/*
 * Builds the loading screen with its progress bar and binds it to VelkSceneManager on the same
 * object as GlobalData.
 */
namespace Tarvolt.Content;

/// <summary>The loading cover that scenes change behind.</summary>
public static class SceneCover
{
    /// <summary>
    /// Below AdPanel's order by ten.
    /// </summary>
    const int Order = UiRoot.LoadingOrder + 10;

    /// <summary>
    /// The cover and the logo start hidden and are separate fields, so each can be faded by itself.
    /// </summary>
    public static GameObject Build() => new GameObject("SceneManager").Having<GlobalData>().With<VelkSceneManager>(scenes =>
    [
        Ui.Screen("Cover", Order, Ui.Group(
            Ui.Backdrop(),
            Ui.Column(
                Ui.Paragraph("", 900, size: 26).Having<DrivingTips>(),
                Ui.Caption("").As(out scenes.txtTip),
                Ui.Row(
                    Ui.Icon("IC_Wheel", 52).Spinning(-420),
                    Ui.Bar("Bar_YellowChestBar", 640, out scenes.txtPercent, height: 34).As(out scenes.sliderLoad)).Spaced(16))
                .At(Align.Bottom, 0, 70)).Solid().Faded().Hidden().As(out scenes.bg),
            Ui.TitleLogo().Faded().Hidden().As(out scenes.logo)),
    ]);
}
