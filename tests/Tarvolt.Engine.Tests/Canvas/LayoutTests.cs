/*
 * Checks where boxes land on the screen after anchoring, reparenting, stacking and text fitting.
 * The tests build boxes under the inherited Root, run frames where groups, fitters or a new screen
 * size must take effect, and compare the resulting areas with expected numbers. Row builds the
 * same one-member group in two places so that their arrangements can be compared, and DrawnArea
 * measures the painted text rather than its box.
 */
namespace Tarvolt.Engine.Tests;

public sealed class LayoutTests : CanvasBench
{
    /// <summary>
    /// The screen's shape decides which side of the canvas grows beyond 1280 by 720: 1024 by 768 is
    /// scaled by 0.8 and gets 960 units of height, while 2520 by 1080 is scaled by 1.5 and gets
    /// 1680 units of width.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    public void A_corner_stays_in_its_corner_on_any_screen(int width, int height, float canvasWidth, float canvasHeight)
    {
        var corner = Box(0, 0, 100, 50).Rect();
        corner.Pin(Vector2.One, new Vector2(-10, -10));
        Engine.Host.Resize(width, height);
        Engine.Frames();

        float scale = width / canvasWidth;
        AssertNear(Area.Around(Vector2.Zero, new Vector2(canvasWidth, canvasHeight)), Root.Rect().Area);
        // The box's own 100 by 50 plus the margin of 10 give 110 and 60. At 1920 wide the scale is
        // 1.5, so the near edge lies at 1920 - 165 = 1755.
        AssertNear(new Area(width - 110 * scale, height - 60 * scale, 100 * scale, 50 * scale), corner.ScreenArea);
    }

    [Fact]
    public void A_rectangle_follows_its_transform_and_keeps_its_anchoring_under_a_new_parent()
    {
        var panel = Box(100, 100, 400, 200);
        var rect = Box(0, 0, 10, 10, panel).Rect();
        rect.Transform.Position = new Vector3(130, 150, 0);
        Assert.Equal(new Vector2(30, 50), rect.AnchoredPosition);

        rect.Transform.SetParent(Root.Transform, keepWorldPlacement: true);
        AssertNear(new Area(130, 150, 10, 10), rect.ScreenArea);
        // Without keeping its place, the rectangle carries its anchored (130, 150) over to the
        // panel at (100, 100), and so lands at (230, 250).
        rect.Transform.SetParent(panel.Transform, keepWorldPlacement: false);
        AssertNear(new Area(230, 250, 10, 10), rect.ScreenArea);
    }

    [Fact]
    public void A_clone_of_a_stretched_rectangle_stretches_alike()
    {
        var rect = Box(0, 0, 1, 1).Rect();
        rect.Stretch(new Edges(10, 20, 30, 40));
        AssertNear(rect.ScreenArea, Template.Of(rect.GameObject).Instantiate(Root.Transform).Rect().ScreenArea);
    }

    [Fact]
    public void A_row_shares_out_its_spare_room_and_closes_up_around_hidden_children()
    {
        var row = Box(0, 0, 400, 100);
        row.Add<StackLayout>(stack => (stack.Spacing, stack.Padding) = (10, 20));
        var first = Box(0, 0, 50, 40, row);
        var growing = Box(0, 0, 0, 0, row).Add<LayoutItem>(item => (item.Grow, item.Stretch) = (1, true));
        Engine.Frames();
        // Padding leaves 60 of the height, in which the 40-high box is centred: 20 + 10 = 30. The
        // growing box starts at 20 + 50 + 10 = 80 and takes what is left, 400 - 40 - 50 - 10 =
        // 300.
        AssertNear(new Area(20, 30, 50, 40), first.Rect().ScreenArea);
        AssertNear(new Area(80, 20, 300, 60), growing.Rect().ScreenArea);

        first.SetActive(false);
        Engine.Frames();
        // The hidden box gives up its spacing as well as its width, so 360 is left and not 350.
        AssertNear(new Area(20, 20, 360, 60), growing.Rect().ScreenArea);
    }

    /// <summary>Plain pictures are passed over, until a group turns up among them by being added or moved there.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_group_that_turns_up_under_plain_pictures_arranges_from_the_next_frame(bool byMoving)
    {
        var reference = Row(Root, out var referenceMember);
        var picture = Box(0, 0, 300, 100, Box(0, 200, 300, 100));
        var hidden = Box(0, 400, 300, 100);
        hidden.SetActive(false);
        GameObject row, member;
        if (byMoving) row = Row(hidden, out member);
        else member = Box(0, 0, 20, 20, row = Box(0, 0, 100, 50, picture));
        Engine.Frames();

        // The frame before this has already passed over the picture with no active group in it, so
        // either change has to bring the branch back into the layout.
        if (byMoving) row.Transform.SetParent(picture.Transform, keepWorldPlacement: false);
        else row.Add<StackLayout>(stack => stack.Padding = 10);
        Engine.Frames();
        Assert.Equal(OffsetIn(reference, referenceMember), OffsetIn(row, member));

        // The two rows stand at different places, so only the offset within the row can be
        // compared. An unarranged member would still be at offset zero.
        static Vector2 OffsetIn(GameObject row, GameObject member) => member.Rect().ScreenArea.Min - row.Rect().ScreenArea.Min;
    }

    GameObject Row(GameObject parent, out GameObject member)
    {
        var row = Box(0, 0, 100, 50, parent);
        member = Box(0, 0, 20, 20, row);
        row.Add<StackLayout>(stack => stack.Padding = 10);
        return row;
    }

    [Fact]
    public void A_column_fits_a_wrapped_text_within_one_frame()
    {
        var column = Box(0, 0, 150, 0);
        column.Add<StackLayout>(stack => stack.Vertical = true);
        column.Add<SizeFitter>(fitter => fitter.FitHeight = true);
        var text = Box(0, 0, 1000, 0, column);
        text.Add<Label>(label => (label.Text, label.FontSize, label.Wrap) = ("Complete Chapter 1 to unlock.", 26, true));
        text.Add<SizeFitter>(fitter => fitter.FitHeight = true);
        text.Add<LayoutItem>(item => item.Stretch = true);
        // One frame has to settle a chain: the column narrows the text from 1000 to 150, the text
        // wraps to three lines and fits its height, and only then can the column fit its own.
        Engine.Frames();
        Assert.Equal(3 * 26 * Face.LineHeight, column.Rect().Height, 0.01f);
    }

    /// <summary>
    /// A stray closing tag and an unclosed opening one still count as valid; a tag with an unknown
    /// colour stays in the text as ordinary characters and widens it.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>RED</color> <color=green>CAR</color>", true)]
    [InlineData("</color>RED <color=#00000000>CAR", true)]
    [InlineData("<color=nonsense>RED CAR", false)]
    public void Only_valid_colour_tags_take_no_room(string text, bool sameAsPlain)
    {
        var label = Box(0, 0, 500, 50).Add<Label>(label => label.Text = "RED CAR");
        var plain = label.PreferredSize;
        label.Text = text;
        Assert.Equal(sameAsPlain, label.PreferredSize == plain);
    }

    [Fact]
    public void A_text_shrinks_to_fit_but_never_below_its_minimum()
    {
        var label = Box(0, 0, 160, 50)
            .Add<Label>(label => (label.Text, label.FontSize, label.ShrinkToFit) = ("ELIMINATION", 40, true));
        // The lower bound catches a text that shrinks further than the box of 160 requires.
        Assert.InRange(DrawnArea().Width, 130, 161);
        label.Rect().Width = 20;
        Assert.InRange(DrawnArea().Height, 1, label.MinFontSize * Face.LineHeight);
    }

    /// <summary>
    /// Bounds every vertex on the canvas, so the label must be the only thing painted. With no
    /// vertices Aggregate throws, which fails the test too.
    /// </summary>
    static Area DrawnArea()
    {
        var drawing = new CanvasDrawList();
        drawing.Rebuild();
        var corners = drawing.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
