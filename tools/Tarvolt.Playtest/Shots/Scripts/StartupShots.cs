namespace Tarvolt.Playtest;

/// <summary>The title screen, the stand-in for a video, and the loading cover, with a film strip of the handover to it.</summary>
sealed class StartupShots : ShotScript
{
    const int HandoverShots = 8;
    const int FramesApart = 2;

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
        for (int shot = 0; shot < HandoverShots; shot++)
        {
            game.ShootAsSeen($"handover-{shot}");
            game.Frames(FramesApart);
        }

        game.WaitUntil(() => VelkSceneManager.Instance.CurrentState == LoadState.Waiting, "the next scene");
        game.Shoot("loading");
    }
}
