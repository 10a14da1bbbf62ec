/*
 * Turns the track's road, pads, jumps and slicks into models and hands them to the scenery, each
 * method on its own. Flat markings are mats that the road works lay at a spot, while standing
 * pieces are placed by the site, either over the road or beside it. Chevrons and hoardings also
 * claim their ground, so they must be added before anything that is scattered clear of claims.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>
/// What every track has, in each one's own colours: start line and gantry, pads, slicks, chevrons and hoardings.
/// </summary>
sealed class RaceFurniture(Track track, Scenery scenery, RoadWorks works, Site site)
{
    const double GantryHeight = 9;
    const float SharpBendDegrees = 45;
    const float ChevronSpacing = 13;
    const float HoardingWidth = 9;

    readonly Road _road = track.Road;

    /// <summary>A chequered line, and a bracket round each place on the grid.</summary>
    public void AddStartLine()
    {
        const int Columns = 16;
        double square = 2 * _road.PoseAt(0).HalfWidth / Columns;
        // Three rows of 16 squares: i / Columns - 1 gives rows -1, 0 and 1 about the line, and the
        // shift runs from -7.5 to 7.5 squares. As 16 is even, i alone would give plain stripes;
        // adding the row staggers them, so i = 0 is white and i = 16, its neighbour along the
        // road, is black.
        scenery.Add(SceneryLayer.Decals, Many(3 * Columns, i => works
            .Mat(new Spot((float)((i / Columns - 1) * square)), square, square,
                shift: (i % Columns - (Columns - 1) / 2.0) * square)
            .Paint((i + i / Columns) % 2 == 0 ? Swatch.White : Swatch.Black)));
        foreach (var spot in TrackPoints.Grid)
        {
            // The side strokes are centred 1.2 m ahead of the grid place and the front bar 2.3 m
            // ahead, which leaves the bracket open at the back. Strokes at 1.6 with a width of 0.2
            // end flush with the 3.4 m bar.
            var side = spot with { Distance = spot.Distance + 1.2f };
            var bracket = works.Mat(spot with { Distance = spot.Distance + 2.3f }, 3.4, 0.25)
                + works.Mat(side, 0.2, 2, shift: -1.6) + works.Mat(side, 0.2, 2, shift: 1.6);
            scenery.Add(SceneryLayer.Decals, bracket.Paint(Swatch.White));
        }
    }

    /// <summary>The banner over the line, between two towers.</summary>
    public void AddGantry(Shape tower, uint frame, Signs signs)
    {
        var section = _road.SectionAt(0);
        double reach = section.Pose.HalfWidth + section.Right.Verge + 2, width = 2 * section.Pose.HalfWidth;
        // Half the banner's height is added so that its lower edge stays 9 m up however wide the
        // road is.
        double height = width / Signs.BannerAspect, middle = GantryHeight + height / 2;
        var beams = Box(2 * reach, 0.5, 0.6).Row(2, (0, height - 0.6, 0)) + Box(width + 0.9, height + 0.9, 1, 0.25);
        var gantry = tower.At(reach, -0.5, 0).Mirrored() + beams.Paint(frame).At(0, middle, 0) + StartLamps.Green();
        scenery.Add(SceneryLayer.Props, gantry, site.Over(0));
        // The frame is 1 m deep, so 0.6 holds the banner 0.1 m clear of its face. The ring adds a
        // second copy, half a turn round, for the other side.
        scenery.Add(signs.Layer, Signs.Banner(width).At(0, middle, -0.6).Ring(2), site.Over(0));
    }

    public void AddPads()
    {
        var arrows = Picture.Paint(64, 64, picture =>
        {
            picture.Fill(0xFF6A00);
            // The arrow runs to y = 66 on a picture 64 high. Tiled drawing carries the overhang to
            // the opposite edge, so the scrolling texture repeats without a break.
            picture.Tiled(() => picture.Polygon(0xFFF04A, (0, 36), (32, 4), (64, 36), (64, 66), (32, 34), (0, 66)));
        });
        var layer = new SceneryLayer("Pads",
            Material.Emissive(texture: arrows) with { Scroll = new(0, 2.5f), Glow = 0.3f, DepthBias = 0.1f });
        foreach (var pad in track.Pads)
        {
            // A pad wider than the road is cut to it: 10 m on an 8 m road becomes 8 m.
            float width = MathF.Min(pad.Width, 2 * _road.PoseAt(pad.Spot).HalfWidth);
            scenery.Add(SceneryLayer.Decals,
                works.Mat(pad.Spot, width + 0.7, Pad.Length + 0.7, 4, height: 0.04).Paint(Swatch.Black));
            // Lies 0.02 above the black mat, which shows as a 0.35 m border. Rounding up keeps
            // whole arrows across: 8 m gets two.
            scenery.Add(layer, works.Mat(pad.Spot, width, Pad.Length, 4, height: 0.06).Tile(Math.Ceiling(width / 6), 2.5));
        }
    }

    /// <summary>Warning stripes across the lip of each jump.</summary>
    public void AddRamps()
    {
        const int Stripes = 12;
        const float Depth = 2.9f;
        foreach (var jump in track.Jumps)
        {
            // Steps back half the depth so that the stripes end at the lip: for a lip at 100 the
            // centre is 98.55.
            var lip = new Spot(_road.Snap(jump.Lip) - Depth / 2);
            double width = 2 * _road.PoseAt(lip).HalfWidth / Stripes;
            scenery.Add(SceneryLayer.Decals, Many(Stripes, i =>
                works.Mat(lip, width, Depth, shift: (i - (Stripes - 1) / 2.0) * width)
                    .Paint(i % 2 == 0 ? Swatch.Yellow : Swatch.Black)));
        }
    }

    /// <summary>A puddle on each of the track's slicks.</summary>
    /// <param name="rim">Bright, so that the puddle is seen in time.</param>
    /// <param name="litter">What was spilt with it.</param>
    public void AddSlicks(uint puddle, uint rim, Shape litter, double glow = 0)
    {
        var slick = Blob(1.12, 0.03).Paint(rim).Glow(glow) + Blob(1, 0.07).Paint(puddle).Glow(0.4) + litter;
        foreach (var pose in track.Slicks.Select(_road.PoseAt)) scenery.Add(SceneryLayer.Decals, slick, pose.Placement);

        // Five whole waves over 24 points vary the radius by 13 % either way and close without a
        // step. Rim and puddle share the wobble, so the rim shows as an even border.
        static Shape Blob(double size, double height) => Plate([.. Outline.Circle(TrackVolumes.SlickRadius * size, 24)
            .Select((point, i) => (Xy)(point.Vector * (1 + 0.13f * MathF.Sin(i * MathF.Tau * 5 / 24))))]).Turn(90,
            0, 0).At(0, height, 0);
    }

    /// <summary>Arrow boards round the outside of every real bend, beginning before it.</summary>
    public void AddChevrons(uint board, uint arrow, double glow = 0.12, Func<float, bool>? where = null)
    {
        var pointingRight = Box(3.8, 2.6, 0.25).Paint(board).Glow(glow / 2).At(0, 3, 0)
            + CommonProps.Chevron().Paint(arrow).Glow(glow).Row(2, (1.5, 0, 0)).At(0, 3, -0.2)
            + Box(0.22, 3, 0.22).Paint(Swatch.Iron).At(1.2, 0.3, 0.2).Mirrored();
        var pointingLeft = pointingRight.Scale(-1, 1, 1);
        foreach (var arc in _road.Plan.Arcs.Where(arc => arc.Degrees > SharpBendDegrees))
        {
            // Positive curvature bends right, so the outside is the left and the arrow points
            // right.
            var (outside, model) = arc.Curvature > 0 ? (Side.Left, pointingRight) : (Side.Right, pointingLeft);
            foreach (float distance in Site.Every(ChevronSpacing, arc.From + 6, arc.To - 4).Where(where ?? (_ => true)))
            {
                var place = site.Beside(distance, outside, 2, turn: 32);
                site.Claim(place, 3);
                scenery.Add(SceneryLayer.Props, model, place);
            }
        }
    }

    /// <summary>A row of adverts just behind the wall.</summary>
    public void AddHoardings(Signs signs, Side side, float from, float to, uint frame)
    {
        const double Height = HoardingWidth / Signs.BoardAspect, Middle = 1.3 + Height / 2;
        var back = Box(HoardingWidth + 0.3, Height + 0.3, 0.25).At(0, Middle, 0.2)
            + Box(0.25, 3, 0.25).At(3.5, 0, 0.2).Mirrored();
        Shape[] boards = [.. signs.Boards(HoardingWidth).Take(Signs.AdvertCount).Select(board => board.At(0, Middle, 0))];
        back = back.Paint(frame);
        // Boards 9 m wide stand 11 m apart, and each claims half its width around it.
        foreach (var (i, distance) in Site.Every(HoardingWidth + 2, from, to).Index())
        {
            var place = site.Beside(distance, side, 2.4, turn: 78);
            site.Claim(place, HoardingWidth / 2);
            scenery.Add(SceneryLayer.Props, back, place);
            scenery.Add(signs.Layer, boards[i % boards.Length], place);
        }
    }

    /// <summary>One large advert on a frame that spans the road.</summary>
    public void AddOverheadSign(Signs signs, int advert, float distance, Shape post, uint frame)
    {
        const double Width = 15, Middle = 10.5;
        var section = _road.SectionAt(distance);
        double reach = section.Pose.HalfWidth + section.Right.Verge + 1.4;
        var bridge = Box(2 * reach, 0.4, 0.5).Row(2, (0, 1.8, 0)) + Box(Width + 0.7, Width / Signs.BoardAspect + 0.7, 0.8, 0.2);
        scenery.Add(SceneryLayer.Props, post.At(reach, -1, 0).Mirrored() + bridge.Paint(frame).At(0, Middle, 0),
            site.Over(distance));
        // The advert must be a valid index into the boards. It is seen from one side, 0.1 m clear
        // of the 0.8 m deep frame.
        scenery.Add(signs.Layer, signs.Boards(Width)[advert].At(0, Middle, -0.5), site.Over(distance));
    }
}
