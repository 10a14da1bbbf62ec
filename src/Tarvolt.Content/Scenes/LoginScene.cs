/*
 * Registers Build for the login scene; Build makes the global objects first, then sees to the
 * menus' sounds, and puts the canvas together last. While the canvas is built, the version label
 * and the start button are stored in fields of UISceneLogin.
 */
namespace Tarvolt.Content;

/// <summary>The title screen, which also brings the managers that last for the whole run.</summary>
public static class LoginScene
{
    /// <summary>Long enough for the first picture to be up.</summary>
    const float WarmUpDelay = 0.1f;

    public static void Register(Catalog catalog) => catalog.AddScene(SceneName.Login, Build);

    static void Build()
    {
        GlobalObjects.Build();
        SoundCatalog.ExpectMenus();
        // Covers two assemblies, the one that holds GameController and the one that holds this
        // class; without a window it is skipped, as is the chase.
        if (App.HasWindow) Timers.After(WarmUpDelay, () => CodeWarmUp.Begin(typeof(GameController).Assembly, typeof(LoginScene).Assembly));
        if (App.HasWindow) TitleChase.Build();
        new GameObject("Login").With<UISceneLogin>(login =>
        [
            Ui.Screen("Canvas", 0,
                Ui.EdgeShade(Align.Bottom, 190),
                Ui.TitleLogo(),
                Ui.Column(Ui.Title("CLICK TO START", 40), Ui.Row(Ui.Caption("or press", 20), Ui.KeyCap("ENTER")))
                    .Spaced(0).Breathing().At(Align.Bottom, 0, 28),
                Ui.Caption("").At(Align.BottomRight, 20, 14).As(out login.textVersion),
                Ui.Group().Named("TapToStart").Clickable(login.OnTapToLogin).OnKey(Key.Enter, Key.Space)
                    .As(out login.btnTapToStart)),
        ]);
    }
}
