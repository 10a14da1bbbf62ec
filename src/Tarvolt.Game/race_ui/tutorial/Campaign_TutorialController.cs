namespace Tarvolt.Game;

/// <summary>Keeps a newcomer on the way from the garage to the first campaign race: no key leads off it.</summary>
public sealed class Campaign_TutorialController : ManualSingletonMono<Campaign_TutorialController>
{
    public StoryView map = null!;

    protected override void OnFrame()
    {
        // A popup or a video that is over the lessons still needs its keys.
        bool isGuiding = !TutorialManager.isCompletedTutorial && UIManager.Instance.PopupManager.VisiblePopups.Count == 0;
        if (isGuiding && Keyboard.Captor is not { IsLive: true }) Keyboard.Captor = this;
        else if (!isGuiding && Keyboard.Captor == this) Keyboard.Captor = null;

        // A profile that has outlived its settings may have won every race, and then has no button to press.
        if (map.VisibilityState == VisibilityState.Shown && !map.playButton.IsLive)
            Require<CampainTutorialClickTrigger>().OnClickPlayCampaign();
    }
}
