namespace Tarvolt.Playtest;

/// <summary>
/// A film strip of the way into the garage, a picture a frame as the player sees it, from its first frame behind the loading
/// cover until the cover has gone: every picture on the hub must be in place from the first frame that shows through it.
/// </summary>
sealed class EntryShots : ShotScript
{
    const int FramesAfterTheCover = 2;

    public override string Name => "entry";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.LoadProfilePastTutorial();
        VelkSceneManager.Instance.ChangeScene(SceneName.Garage);
        game.WaitUntil(() => Scenes.Current == SceneName.Garage, "the garage");
        var cover = VelkSceneManager.Instance.bg;
        for (int frame = 0, after = 0; after < FramesAfterTheCover; frame++)
        {
            game.ShootAsSeen($"{frame:00}");
            game.Frames();
            if (!cover.GameObject.IsActive) after++;
        }
    }
}
