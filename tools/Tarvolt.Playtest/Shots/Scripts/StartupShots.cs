namespace Tarvolt.Playtest;

/// <summary>The title screen, the stand-in for a video, and the loading cover.</summary>
sealed class StartupShots : ShotScript
{
    public override string Name => "startup";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.Seconds(1.3f);
        game.Shoot("login");

        RewardedVideo.Watch(AdsPlacement.Free_Coin);
        game.Seconds(1.2f);
        game.Shoot("video");
        game.Seconds(LocalAdPanel.Seconds);

        game.Click("TapToStart");
        game.WaitUntil(() => VelkSceneManager.Instance.CurrentState == LoadState.Waiting, "the next scene");
        game.Shoot("loading");
    }
}
