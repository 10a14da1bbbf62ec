namespace Tarvolt.Playtest;

/// <summary>
/// Each track's best-known sight. After changing a track's look, take these again and copy them, without the
/// "postcard-" in their names, to assets/sprites/Map: the campaign shows them.
/// </summary>
sealed class PostcardShots : ShotScript
{
    static readonly (string Scene, Vector3 From, Vector3 To)[] Views =
    [
        (SceneName.Desert, new(337, 14, 172), new(338, 16, 0)),
        (SceneName.CyberCity, new(-58, 19, 98), new(60, 25, 90)),
        (SceneName.CloudCity, new(-6, 13, 95), new(-6, 33, 280)),
        (SceneName.SummerPark, new(262, 17, -140), new(130, 8, -40)),
    ];

    public override string Name => "postcard";

    public override SessionOptions Adjust(SessionOptions options) =>
        options with { StartAtLogin = true, ScreenSize = (864, 360) };

    public override void Run(ShotSession game)
    {
        foreach (var (scene, from, to) in Views)
        {
            game.SightseeOn(scene, () =>
            {
                ShotSession.AddCamera(from, to, fieldOfView: 36);
                game.Shoot(scene);
            });
        }
    }
}
