using static Tarvolt.Content.Pickup;

namespace Tarvolt.Content;

/// <summary>
/// A figure of eight with steeply banked bends: it climbs to cross its own start straight, then dives through a tunnel.
/// </summary>
public static class CyberCityTrack
{
    public static Track Layout { get; } = new()
    {
        Name = SceneName.CyberCity,
        Bends =
        [
            new(0, 250, 56), new(-140, 275, 50), new(-175, 70, 60), new(-40, 105, 130),
            new(60, 75, 130), new(175, 105, 50), new(200, -90, 60), new(0, -120, 55),
        ],
        Width = 22,
        VergeWidth = 1.6f,
        Height = new((380, 0), (620, 14), (730, 14), (925, 0)),
        Banking = 12,
        Pickups =
        [
            .. Boxes(150), .. Boxes(590), .. Boxes(940),
            .. Coins(225, -0.2f, -0.6f), .. Coins(500, -0.6f, -0.6f), .. Coins(825, 0.2f, 0.6f), .. Coins(1165, 0.6f, 0.3f),
            Nitro(305, 0.45f), Nitro(1085, -0.4f), Medikit(440, 0.55f), Medikit(900, -0.55f), Gem(700, 0.78f),
        ],
        Pads = [new(new(425, -0.35f)), new(new(670)), new(new(1010, -0.5f)), new(new(1115, 0.3f))],
        Slicks = [new(455, -0.65f), new(716, 0.62f), new(1100, -0.68f)],
    };
}
