namespace Tarvolt.Content;

/// <summary>The two clicks that the guide asks for in the garage: on the campaign, and on its first race.</summary>
static class GarageLessons
{
    /// <summary>Over the views and the top bar, under the popups.</summary>
    const int Order = 50;

    public static void Add(GameObject views)
    {
        var campaignButton = views.GetInChildren<MainGarageView>(includeInactive: true)!.StoryModeButton;
        var map = views.GetInChildren<StoryView>(includeInactive: true)!;
        var toCampaign = Lesson(campaignButton, Guide.Arrow(76).At(Align.Top, 0, -96),
            Hint("Welcome to the garage! Ready to make a name for yourself?", 1.2f).At(Align.Center, -220, -130));

        // The node's rewards sit right above its play button, so the arrow points in from the map's side, and
        // the words go below the map's nodes, small enough to leave them in sight.
        var toRace = Lesson(map.playButton, Guide.Arrow(76).Turned(90).At(Align.Left, -96),
            Hint("Beat the crew, then their boss, and quick matches open up too. Go!", 1f).At(Align.Bottom, -220, 70));

        var overlays = Ui.Group(toCampaign, toRace).Named("Container");
        var screen = Ui.Screen("Tutorial", Order, overlays);
        screen.Add<Campaign_TutorialController>(guard => guard.map = map);
        screen.Add<TutorialController>(tutorial =>
        {
            tutorial.objContainer = overlays;
            tutorial.lstDesertTutorialAction =
            [
                new(TutorialAction.HitCampaign, new ActionObjects(toCampaign)),
                new(TutorialAction.HitPlayCampaign, new ActionObjects(toRace)),
            ];
        });

        var watcher = screen.Add<CampainTutorialClickTrigger>();
        campaignButton.Clicked += watcher.OnClickCampaign;
        map.playButton.Clicked += watcher.OnClickPlayCampaign;
    }

    static GameObject Lesson(Button button, GameObject arrow, GameObject hint) => Spotlight.On(button, arrow)
        .With(hint)
        .Hidden();

    static GameObject Hint(string message, float scale) => Ui.Box(0, 0, Guide.Hint(message)).Scaled(scale);
}
