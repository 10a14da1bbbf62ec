using static Tarvolt.Content.Pickup;

namespace Tarvolt.Content;

/// <summary>
/// S-bends between slow grass verges, then a choice: boost pads through the fair, or item boxes on the lake's bridge.
/// </summary>
public static class SummerParkTrack
{
    public static Split Split { get; } = new(From: 868, To: 1112, Swing: 21, BridgeHeight: 3);

    public static Track Layout { get; } = new()
    {
        Name = SceneName.SummerPark,
        Bends =
        [
            new(0, 150, 48), new(105, 175, 46), new(155, 70, 46), new(255, 155, 48),
            new(375, 110, 52), new(410, -125, 58), new(0, -125, 52),
        ],
        Width = new((790, 21), (865, 29), (1112, 29), (1190, 21)),
        VergeWidth = 4.5f,
        VergeSurface = LooseGround.Grass,
        Height = new((90, 0), (250, 4), (360, 1), (560, 8), (760, 0)),
        Banking = 3,
        Split = Split,
        Pickups =
        [
            .. Boxes(85), .. Boxes(500), .. Boxes(700), .. Boxes(990, Side.Right, count: 3),
            .. Coins(225, 0.3f, 0.6f), .. Coins(315, -0.3f, -0.6f), .. Coins(765, 0.2f, 0.6f), .. Coins(1010, 0, 0, Side.Right),
            Nitro(395, 0.3f), Nitro(945, 0, Side.Right), Medikit(620, -0.55f), Medikit(1215, -0.5f), Gem(990, -0.7f, Side.Left),
        ],
        Pads = [new(new(640, 0.35f)), new(new(965, 0, Side.Left)), new(new(1020, 0, Side.Left))],
        Slicks = [new(670, -0.62f), new(1000, -0.72f, Side.Left)],
    };
}
