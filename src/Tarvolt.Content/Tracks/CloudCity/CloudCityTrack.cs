using static Tarvolt.Content.Pickup;

namespace Tarvolt.Content;

/// <summary>A road in the sky that climbs, swoops and leaps a gap. Two of its straights have an open edge.</summary>
public static class CloudCityTrack
{
    public static Track Layout { get; } = new()
    {
        Name = SceneName.CloudCity,
        Bends =
        [
            new(0, 150, 80), new(-95, 265, 52), new(-220, 205, 52), new(-195, 85, 58),
            new(-345, 20, 50), new(-310, -125, 55), new(0, -125, 58),
        ],
        Width = 22,
        VergeWidth = 1.8f,
        Height = new((50, 0), (300, 20), (340, 20), (530, 2), (570, 2), (780, 14), (900, 10), (927, 10), (936, 4), (1100, 0)),
        Banking = 8,
        Jumps = [new(Lip: 927, Rise: 1.8f, Gap: 12)],
        OpenEdges = [new(190, 256, Side.Left), new(722, 775, Side.Left)],
        Pickups =
        [
            .. Boxes(100), .. Boxes(470), .. Boxes(790), .. Boxes(1035),
            .. Coins(205, -0.55f, -0.7f), .. Coins(510, 0.2f, 0.6f), .. Coins(730, -0.4f, -0.7f), .. Coins(1085, -0.2f, -0.6f),
            Nitro(355, 0.3f), Nitro(865, -0.3f), Medikit(605, -0.55f), Medikit(1160, 0.55f), Gem(240, -0.85f),
        ],

        // The last pad spans the ramp, and kicks hard enough to carry even a crawling car across the gap.
        Pads = [new(new(185, 0.3f)), new(new(590, 0.25f)), new(new(919), Width: 25, Kick: 9)],
        Slicks = [new(368, -0.65f), new(620, 0.68f)],
    };
}
