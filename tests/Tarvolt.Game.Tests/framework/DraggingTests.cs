/*
 * Sends pointer drags through a bare interface to check nested scroll views and drag-and-drop
 * between slots. The scroll test nests two views built by Scroller, drags once and reads where
 * both come to rest. The drop test ties two panels to a Shelf, whose array of names records what
 * the drag code took out and put back.
 */
using static Tarvolt.Game.Tests.BareInterface;

namespace Tarvolt.Game.Tests;

public sealed class DraggingTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();
    readonly GameObject _screen = Screen();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sideways_drag_on_an_upright_list_scrolls_the_outer_view_which_then_snaps()
    {
        var outer = Scroller<ScrollView>(_screen, new Vector2(2000f, 400f));
        // Four pages and the inner view make five children. A 400-unit window over 2000 units
        // leaves 1600 to travel, so index 3 rests at 3/4 = 0.75, and the start at 0.5 is index 2.
        for (int page = 1; page < 5; page++) Box(outer.Content.GameObject, "Page");
        var inner = Scroller<ScrollReactJunior>(outer.Content.GameObject, new Vector2(400f, 2000f));
        int centred = -1;
        outer.GameObject.Add<ScrollReactSnap>().OnItemCentered += index => centred = index;
        _game.Frames();
        (outer.HorizontalPosition, inner.VerticalPosition) = (0.5f, 0.5f);

        var centre = Display.Size / 2;
        // The 40 units of vertical slip run along the inner list's own axis, so its unchanged 0.5
        // shows that the outer view took the whole gesture.
        _game.Drag(centre, centre + new Vector2(-300f, 40f));
        _game.Seconds(2.1f);
        Assert.Equal(3, centred);
        Assert.Equal(0.75f, outer.HorizontalPosition, 3);
        Assert.Equal(0.5f, inner.VerticalPosition, 3);
    }

    /// <summary>
    /// In row order: a move into a gap, a swap, a swap undone because slot 0 refuses the anvil, a
    /// drop on the hat's own slot, and a drag that starts on an empty slot.
    /// </summary>
    [Theory]
    [InlineData("hat", null, 1, null, "hat")]
    [InlineData("hat", "flag", 1, "flag", "hat")]
    [InlineData("hat", "anvil", 1, "hat", "anvil")]
    [InlineData("hat", null, 0, "hat", null)]
    [InlineData(null, "flag", 1, null, "flag")]
    public void A_drop_moves_swaps_or_changes_nothing(
        string? first, string? second, int onto, string? newFirst, string? newSecond)
    {
        _screen.Add<DragAndDropManager>();
        var shelf = _screen.Add<Shelf>(added => (added.Items, added.dragPanel) = ([first, second], Panel(0f)));
        GameObject[] slots = [Slot(0), Slot(1)];
        _game.Frames();

        _game.Drag(Centre(slots[0]), Centre(slots[onto]) + new Vector2(20f));
        Assert.Equal((newFirst, newSecond), (shelf.Items[0], shelf.Items[1]));
        Assert.False(shelf.dragPanel.GameObject.IsActive);

        GameObject Slot(int index)
        {
            var panel = Panel(200f * index);
            // This index comes back as indices[0] in the Shelf's methods and so ties the panel to
            // its entry in Items.
            panel.SetIndeces(0, [index]);
            return panel.GameObject;
        }
    }

    static T Scroller<T>(GameObject parent, Vector2 contentSize) where T : ScrollView, new()
    {
        var view = Box(parent, "View", size: 400f);
        var content = Box(view, "Content").Rect();
        content.Size = contentSize;
        bool isWide = contentSize.X > contentSize.Y;
        return view.Add<T>(added => (added.Content, added.Horizontal, added.Vertical) = (content, isWide, !isWide));
    }

    ItemPanel Panel(float x)
    {
        var box = Box(_screen, "Slot", new Vector2(x, 0f));
        return box.Add<ItemPanel>(panel => (panel.icon, panel.count) = (box.Add<Image>(), box.Add<Label>()));
    }

    /// <summary>Its first slot cannot bear the anvil.</summary>
    sealed class Shelf : DragAndDropContainer
    {
        public string?[] Items = [];

        public override object? GetObject(int[] indices, bool isFromContainer) => Items[indices[0]];

        public override void RemoveObject(int[] indices) => Items[indices[0]] = null;

        /// <summary>
        /// An occupied slot refuses, so a swap succeeds only after RemoveObject has emptied the
        /// target. A refusal leaves Items untouched, and the caller has to put the object back
        /// elsewhere.
        /// </summary>
        public override bool RecieveObject(object o, int[] indices)
        {
            bool fits = Items[indices[0]] is null && (o, indices[0]) is not ("anvil", 0);
            if (fits) Items[indices[0]] = (string)o;
            return fits;
        }

        public override void OnObjectMouseDown(PointerEvent pointer, int[] indices) { }
    }
}
