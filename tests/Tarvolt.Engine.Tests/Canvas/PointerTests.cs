/*
 * Drives pointers, keys and the wheel through the engine and checks which widgets react, in what
 * order. Events are queued on the host's input and handled when a frame runs; the inherited
 * Pointer and Click helpers do both in one call. Recorder is a button that writes down its events,
 * so a test can compare the whole sequence as one string. The later tests cover scrolling,
 * selection and the recycling grid, which all depend on the same input path.
 */
namespace Tarvolt.Engine.Tests;

public sealed class PointerTests : CanvasBench
{
    [Fact]
    public void A_tap_within_one_frame_is_down_up_click_and_counts_as_a_press()
    {
        var recorder = Box(0, 0, 100, 100).Add<Recorder>();
        // Queued without running a frame, so that the press and the release on the next line are
        // handled together in one frame.
        Engine.Host.Input.Add(new PointerInput(1, PointerAction.Down, new Vector2(50)));
        Pointer(PointerAction.Up, 50, 50, id: 1);
        Assert.Equal("enter down up click exit", recorder.Story);
        // The finger is already up, yet the press must stay visible for this frame, or code that
        // polls IsPressed would miss a quick tap. The next frame clears it.
        Assert.True(recorder.IsPressed);
        Engine.Frames();
        Assert.False(recorder.IsPressed);
    }

    /// <summary>
    /// A release at 500 leaves the widget first, so exit comes before up. A cancel at 50 is still
    /// over the widget, and gives up and exit but no click.
    /// </summary>
    [Theory]
    [InlineData(PointerAction.Up, 500, "enter down exit up")]
    [InlineData(PointerAction.Cancel, 50, "enter down up exit")]
    public void A_press_that_ends_elsewhere_or_is_cancelled_is_no_click(PointerAction ending, float x, string story)
    {
        var recorder = Box(0, 0, 100, 100).Add<Recorder>();
        Pointer(PointerAction.Down, 50, 50);
        Pointer(ending, x, 50);
        Assert.Equal(story, recorder.Story);
    }

    /// <summary>A search passes over what held nothing to stop a pointer, until something turns up there.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_that_turns_up_among_plain_pictures_is_hit(bool byTakingPointers)
    {
        var picture = Box(50, 50, 100, 100, Box(0, 0, 300, 300, Box(0, 0, 300, 300)));
        var image = picture.Add<Image>();
        Engine.Frames();
        // This search finds nothing in the whole nest of pictures, which is the state that the
        // change below has to undo.
        Assert.Null(HitTest.At(new Vector2(100)));

        if (byTakingPointers) image.TakesPointer = true;
        else picture.Add<Button>();
        // No frame runs between the change and this search, so the change must count at once.
        Assert.Same(picture, HitTest.At(new Vector2(100)));
    }

    [Fact]
    public void Two_fingers_hold_two_buttons_and_one_can_slide_over_to_a_third()
    {
        var (left, right) = (Box(0, 0, 100, 100).Add<Button>(), Box(100, 0, 100, 100).Add<Button>());
        var drift = Box(900, 0, 100, 100).Add<Button>();
        Pointer(PointerAction.Down, 50, 50, id: 1);
        Pointer(PointerAction.Down, 950, 50, id: 2);
        Pointer(PointerAction.Move, 150, 50, id: 1);
        // Finger 1 went down on the left button and now hovers over the right one, while finger 2
        // keeps its own button pressed throughout.
        Assert.Equal((false, true, true), (left.IsHovered, right.IsHovered, drift.IsPressed));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a picture over it", true)]
    [InlineData("a solid picture over it", false)]
    [InlineData("a solid picture on a lower layer", true)]
    [InlineData("a group that lets pointers through", false)]
    [InlineData("a group that is not interactable", false)]
    [InlineData("a disabled canvas", false)]
    [InlineData("a canvas without input", false)]
    [InlineData("a mask that cuts it off", false)]
    [InlineData("a scale of zero", false)]
    public void What_keeps_a_click_from_a_button(string obstacle, bool clicks)
    {
        var parent = Box(0, 0, 10, 10);
        bool clicked = false;
        // The button spans 20 to 120 and lies wholly outside its 10 by 10 parent. That alone does
        // not stop a click, but a mask on the parent cuts it off.
        Box(20, 20, 100, 100, parent).Add<Button>().Clicked += () => clicked = true;
        // Made after the parent, so it lies over the button and covers the click at (50, 50). It
        // is there in all the cases, and takes pointers only in those named as solid.
        var cover = Box(0, 0, 500, 500);
        cover.Add<Image>().TakesPointer = obstacle.StartsWith("a solid");
        switch (obstacle)
        {
            case "a solid picture on a lower layer":
                cover.Add<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortOrder) = (true, -1));
                // The cover needs input on its own canvas to be a real rival for the click;
                // otherwise the case would pass without testing the sort order.
                cover.Add<CanvasInput>();
                break;
            case "a group that lets pointers through": parent.Add<CanvasGroup>().BlocksPointer = false; break;
            case "a group that is not interactable": parent.Add<CanvasGroup>().Interactable = false; break;
            case "a disabled canvas": Root.Require<Canvas>().Enabled = false; break;
            case "a canvas without input": parent.Add<Canvas>(); break;
            case "a mask that cuts it off": parent.Add<Mask>(); break;
            case "a scale of zero": parent.Transform.LocalScale = Vector3.Zero; break;
        }

        Click(50, 50);
        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void A_key_is_a_finger_only_while_the_widget_can_be_reached()
    {
        var recorder = Box(0, 0, 100, 100).Add<Recorder>();
        // The key goes down while the cover is still in the way. Taking held keys lets that same
        // key press the widget later, without being struck again.
        recorder.GameObject.Add<KeyFinger>(finger => (finger.Keys, finger.TakesHeldKeys) = ([Key.Left], true));
        var cover = Box(0, 0, 500, 500).Add<Image>(image => image.TakesPointer = true);
        Engine.Host.Input.SetKey(Key.Left, true);
        Engine.Frames();
        Assert.Equal("", recorder.Story);

        cover.Enabled = false;
        Engine.Frames(3);
        cover.Enabled = true;
        Engine.Frames();
        // Being covered again ends the press as a cancel does: up and exit, without a click.
        Assert.Equal("enter down up exit", recorder.Story);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_springs_back_from_beyond_its_end()
    {
        var view = Scroller(contentHeight: 1000);
        // The card fills the part of the content in view at the start, so the press at (100, 100)
        // lands on it and the drag has a click to suppress.
        var card = Box(0, 700, 200, 300, view.Content.GameObject).Add<Recorder>();
        Pointer(PointerAction.Down, 100, 100);
        Pointer(PointerAction.Move, 100, 180);
        Assert.Equal(80, view.Offset.Y, 0.01f);

        Pointer(PointerAction.Move, 100, 10);
        Engine.Seconds(0.3f);
        // The finger is 90 short of where it started, but beyond the end the list follows only in
        // part, so the offset stays above -90 while the finger holds it.
        Assert.InRange(view.Offset.Y, -89, -1);
        Pointer(PointerAction.Up, 100, 10);
        Engine.Seconds(1);
        Assert.Equal(1, view.VerticalPosition, 0.0001f);
        Assert.DoesNotContain("click", card.Story);
    }

    [Fact]
    public void The_wheel_scrolls_the_inner_view_and_at_its_end_the_outer()
    {
        var (outer, inner) = (Scroller(1000), Scroller(350));
        inner.Transform.SetParent(outer.Content.Transform);
        Pointer(PointerAction.Wheel, 100, 200, wheel: -1);
        Engine.Seconds(1);
        // The inner view has 50 to scroll, its 350 of content less the 300 in sight. It uses up
        // the first turn alone, and the outer view does not move at all.
        Assert.Equal((50, 0), (MathF.Round(inner.Offset.Y), outer.Offset.Y));
        Pointer(PointerAction.Wheel, 100, 200, wheel: -1);
        Engine.Seconds(1);
        Assert.True(outer.Offset.Y > 50);
    }

    [Fact]
    public void A_press_moves_the_selection_and_a_press_on_nothing_clears_it()
    {
        var button = Box(0, 0, 100, 100).Add<Button>();
        Click(50, 50);
        Assert.Same(button.GameObject, Selection.Current);
        Click(500, 500);
        Assert.Null(Selection.Current);
    }

    [Fact]
    public void A_long_grid_makes_only_the_items_in_sight_and_each_entry_keeps_its_item_over_a_refresh()
    {
        var view = Scroller(0);
        var grid = view.GameObject.Add<RecyclingGrid>(grid => (grid.Content, grid.CellSize) = (view.Content, new Vector2(100)));
        // Templates are looked up by name in NewItem, so this one must be there before Init asks
        // for items.
        grid.Templates.Add(new Template("Cell", () => new GameObject("Cell")));
        grid.Init(1001, (list, _) => list.NewItem("Cell"));
        view.VerticalPosition = 0;
        Engine.Frames();
        // Rows hold two cells, so 1001 items make 501 rows. The last three rows in sight hold 996
        // to 999 and then 1000 alone.
        Assert.Equal([996, 997, 998, 999, 1000], grid.Shown().Select(item => item.Index));
        AssertNear(new Area(0, 0, 100, 100), grid.ShownItem(1000)!.Rect().ScreenArea);
        // Six objects are what three full rows need; five are shown and one is spare.
        Assert.Equal(6, view.Content.Transform.ChildCount);

        var before = grid.Shown().ToArray();
        grid.RefreshShown();
        Assert.Equal(before, grid.Shown());

        grid.SetItemCount(3, resetScroll: false);
        Engine.Frames();
        // The old scroll position lies far beyond two rows, so the list must come back to its
        // start, where item 0 lies at 300 - 100 = 200.
        AssertNear(new Area(0, 200, 100, 100), grid.ShownItem(0)!.Rect().ScreenArea);
    }

    /// <summary>
    /// Story gathers events over the widget's whole life, so an equality check also catches
    /// repeated or extra ones. Down and up call the base first, because the button's own pressed
    /// state depends on them.
    /// </summary>
    sealed class Recorder : Button
    {
        readonly List<string> _events = [];

        public string Story => string.Join(' ', _events);

        public override void OnPointerDown(PointerEvent pointer)
        {
            base.OnPointerDown(pointer);
            _events.Add("down");
        }

        public override void OnPointerUp(PointerEvent pointer)
        {
            base.OnPointerUp(pointer);
            _events.Add("up");
        }

        public override void OnPointerEnter(PointerEvent pointer) => _events.Add("enter");

        public override void OnPointerExit(PointerEvent pointer) => _events.Add("exit");

        public override void OnPointerClick(PointerEvent pointer) => _events.Add("click");
    }
}
