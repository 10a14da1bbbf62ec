using static Tarvolt.Content.Pickup;

namespace Tarvolt.Content;

/// <summary>
/// Wide and forgiving. It opens with a straight, a right bend and a left bend, on which the first lessons are given.
/// </summary>
public static class DesertTrack
{
    public static Track Layout { get; } = new()
    {
        Name = SceneName.Desert,
        Bends =
        [
            new(0, 200, 62), new(170, 200, 60), new(220, 330, 46), new(335, 310, 50),
            new(340, 10, 75), new(220, -35, 90), new(135, -125, 65), new(0, -120, 55),
        ],
        Width = 24,
        VergeWidth = 4,
        VergeSurface = LooseGround.Sand,
        Height = new((150, 0), (330, 3), (560, 12), (660, 12), (830, 1), (960, 4), (1150, 0)),
        Banking = 4,
        Jumps = [new(Lip: 699, Rise: 2.1f)],
        Pickups =
        [
            .. Boxes(110), .. Boxes(520), .. Boxes(930),
            .. Coins(170, 0.3f, 0.6f), .. Coins(325, -0.3f, -0.6f), .. Coins(830, 0, 0.55f), .. Coins(1200, 0.3f, 0.6f),
            Nitro(405, 0.5f), Nitro(1030, -0.4f), Medikit(625, -0.6f), Medikit(1150, 0.5f), Gem(790, -0.75f),
        ],
        Pads = [new(new(660), Width: 8), new(new(1010, 0.45f)), new(new(1140, -0.45f))],
        Slicks = [new(800, -0.55f), new(1055, 0.62f)],
    };
}
