/*
 * Builds a square panel with the track's outline, a marker for the player and seven for opponents.
 * Build first sets the map's centre and scale from the road's bounds; Outline then draws the lanes
 * through the same map.ToMap conversion. The markers start hidden and are handed over in the
 * manager's list.
 */
namespace Tarvolt.Content;

/// <summary>The track seen from above, with a marker for each car.</summary>
static class MiniMapPanel
{
    const float Side = 184;
    const float Inset = 20;
    const int Opponents = 7;

    /// <summary>
    /// Keeps one drawn outline per track for later builds. That holds because centre and scale come
    /// from the track's own road.
    /// </summary>
    static readonly Dictionary<Track, Sprite> Outlines = [];

    public static GameObject Build(Track track) => Ui.Box(Side, Side).Named("Mini-map")
        .Having<MiniMap>()
        .On(Skin.Rounded).Tinted(Palette.Night, 0.55f)
        .At(Align.TopRight, Ui.Margin, Ui.Margin - 2)
        .With<MiniMapManager>(map =>
        {
            // The longer side of the road fits between the insets: at 720 metres, (184 - 40) / 720
            // gives 0.2 units per metre. Both values must be set before Outline runs, since it
            // converts points through the map.
            var bounds = track.Road.Bounds;
            (map.worldCentre, map.unitsPerMetre) = (bounds.Center, (Side - 2 * Inset) / Math.Max(bounds.Size.X, bounds.Size.Z));
            if (!Outlines.TryGetValue(track, out var outline)) Outlines[track] = outline = Outline(track.Road, map);

            // The player's marker is the first in the list, but is drawn over the others.
            var player = Marker(map, HudArt.MapArrow, 30).Having<MiniMapFollowObject>(marker => marker.showsHeading = true);
            // Creation order fills the list, while the order here decides the drawing. Hence the
            // player's marker is made above but placed last.
            return [Ui.Group().On(outline), .. Enumerable.Range(0, Opponents).Select(_ => Marker(map, HudArt.MapDot, 14)),
                player];
        });

    /// <summary>
    /// Dividing by the size makes a wreck 22 units wide whichever marker it had: 14 is scaled by
    /// about 1.57, and 30 by about 0.73.
    /// </summary>
    static GameObject Marker(MiniMapManager map, Sprite sprite, float size) => Ui.Image(sprite, size, size)
        .Named("Marker")
        .Having<MiniMapFollowObject>(marker => marker.wreckScale = 22 / size)
        .AddedTo(map.listItems)
        .Hidden();

    static Sprite Outline(Road road, MiniMapManager map)
    {
        // Each lane starts with its own M, so no stroke joins the end of one lane to the start of
        // the next.
        string lanes = string.Concat(road.Lanes.Select(lane => Path(lane.Select(section => section.Pose.Position))));
        string startLine = Path([Vector3.UnitX * -20, Vector3.UnitX * 20]);
        return Svg.Sprite(Side, Side, $"""
            {Svg.Rim(0, 0, Side, Side, 14, 2, Color.White with { A = 0.3f })}
            <g fill="none" stroke-linejoin="round" stroke-linecap="round">
              <path d="{lanes}" stroke="{Svg.Hex(Palette.Ink)}" stroke-width="12"/>
              <path d="{lanes}" stroke="#EAF2FF" stroke-width="7"/>
            </g>
            <path d="{startLine}" stroke="{Svg.Hex(Palette.Ink)}" stroke-width="8" stroke-linecap="square"/>
            <path d="{startLine}" stroke="{Svg.Hex(Palette.Green)}" stroke-width="4" stroke-linecap="square"/>
            """);

        // Moves the origin from the panel's middle to its top left corner and turns Y over, as SVG
        // counts downwards: a map point of (10, 30) becomes "102.0 62.0".
        string Path(IEnumerable<Vector3> points) =>
            "M" + string.Join('L', points.Select(map.ToMap).Select(at => Svg.Text($"{Side / 2 + at.X:F1} {Side / 2 - at.Y:F1}")));
    }
}
