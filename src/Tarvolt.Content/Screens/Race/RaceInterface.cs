/*
 * Assembles the overlay of a race around one MainGameUIManager, whose fields the panel builders
 * fill through out arguments as the list is evaluated. Register separately supplies the settings
 * popup. The lessons come last, because they search the finished screen for the manager and its
 * control schemes.
 */
namespace Tarvolt.Content;

/// <summary>Everything that is drawn over a race, from the back to the front.</summary>
public static class RaceInterface
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPopup(UIPopupName.GameSetting, SettingRows.RacePopup);
        FloatingThings.Register(catalog);
    }

    /// <param name="items">The track's pick-ups, which the tutorial holds back for its first lessons.</param>
    public static void Build(Track track, GameObject items)
    {
        // The map starts fully faded, and its CanvasGroup goes to RaceNotices as the thing to
        // reveal, so the map has to be built before the notices. Moving an entry also changes what
        // it covers.
        var screen = Ui.Screen("Race interface", 0, Ui.Views().With<MainGameUIManager>(hud =>
        [
            Ui.Group().Named(RaceLessons.Layer),
            PlayerPanel.Build().As(out hud.hudPlayerInfo),
            Ui.Group().Named("Damage numbers").Having<Text3DManager>(),
            RaceStatus.Build().As(out hud.raceInfoUI),
            MiniMapPanel.Build(track).With(SettingsButton(hud)).Faded(0).As(out CanvasGroup map),
            EliminationPanel.Build().As(out hud.storyMode),
            RaceNotices.Build(track, revealed: map).As(out hud.gameNotice),
            DrivingControls.Build().As(out hud.inputCanvas),
            StartBoostPrompt.Build(hud),
            QuickResults.Standings(),
            QuickResults.Rewards(),
            CampaignResults.Verdict(),
            CampaignResults.Rewards(),
            PauseCover.Build(),
        ]));
        // RaceLessons finds its layer by name, so the group called RaceLessons.Layer must already
        // be in the screen.
        if (track == DesertTrack.Layout) RaceLessons.Add(screen.GetInChildren<MainGameUIManager>()!, track.Road, items);
    }

    static GameObject SettingsButton(MainGameUIManager hud) => Ui.IconButton("IC_Settings", Tone.Navy, hud.OnSettingClick, 52)
        .Named("Settings")
        .OnKey(Key.Escape)
        .With(Ui.KeyCap("ESC").At(Align.Bottom, 0, -30))
        .At(Align.TopLeft, -64)
        .As(out hud.settingButton);
}
