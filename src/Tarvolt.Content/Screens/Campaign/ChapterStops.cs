namespace Tarvolt.Content;

/// <summary>Where the road of each chapter's land has its four stops, the boss's last.</summary>
static class ChapterStops
{
    public const float LandWidth = 860;
    public const float LandHeight = 600;

    /// <summary>In the coordinates of the lands' drawings, in the order of the chapters.</summary>
    static readonly Vector2[][] Drawn =
    [
        [new(205, 352), new(335, 205), new(500, 365), new(690, 250)],
        [new(200, 255), new(350, 385), new(500, 235), new(690, 335)],
        [new(175, 345), new(330, 200), new(490, 385), new(690, 245)],
        [new(190, 262), new(345, 390), new(545, 372), new(668, 222)],
    ];

    public static void Fill(NodePosition places)
    {
        foreach (var (index, stops) in Drawn.Index()) places.ListNodePosition[index + 1] = [.. stops.Select(FromMiddle)];
    }

    static Vector2 FromMiddle(Vector2 drawn) => new(drawn.X - LandWidth / 2, LandHeight / 2 - drawn.Y);
}
