/*
 * Applies one change at a time to a settled panel and checks that the next frame's partial layout
 * misses nothing. Steps maps a case's name to its change, Changes hands the names to the theory,
 * and the test looks the change up again and runs it on a fresh Panel. LayoutCheck.MissedChanges
 * is the judge both before and after the change. A new entry in Steps becomes a new case by
 * itself.
 */
namespace Tarvolt.Engine.Tests;

/// <summary>A frame lays out only where something changed, and must end where laying out everything would.</summary>
public sealed class TrackedLayoutTests : CanvasBench
{
    /// <summary>
    /// Computed when read, after the static fields are set. Stored in a field above Steps it would
    /// be initialised first and find null there.
    /// </summary>
    public static TheoryData<string> Changes => [.. Steps.Keys];

    /// <summary>
    /// The changes get their panel as an argument and capture nothing, so one static table can
    /// serve all the cases. They count on the parts that Panel gives each box, such as a fitter on
    /// Counter and none on Plain.
    /// </summary>
    static readonly Dictionary<string, Action<Panel>> Steps = new()
    {
        ["a fitted text grows"] = panel => panel.Counter.Text = "12345",
        ["a wrapped text takes more lines"] = panel => panel.Title.Text = "A much longer title that wraps onto more lines",
        ["a font grows"] = panel => panel.Counter.FontSize = 40,
        ["a member is hidden"] = panel => panel.Icon.SetActive(false),
        ["a member is moved by its transform"] = panel => panel.Icon.Transform.LocalPosition += new Vector3(7, 3, 0),
        ["a member is moved by its rectangle"] = panel => panel.Icon.Rect().AnchoredPosition += new Vector2(5, 0),
        ["a member is resized"] = panel => panel.Icon.Rect().Width = 90,
        ["a group's spacing changes"] = panel => panel.Row.Get<StackLayout>()!.Spacing = 25,
        ["a row turns into a column"] = panel => panel.Row.Get<StackLayout>()!.Vertical = true,
        ["a column turns into a row"] = panel => panel.Column.Get<StackLayout>()!.Vertical = false,
        ["a group is switched off"] = panel => panel.Column.Get<StackLayout>()!.Enabled = false,
        ["a fitter stops fitting"] = panel => panel.Column.Get<SizeFitter>()!.FitHeight = false,
        ["a share to grow changes"] = panel => panel.Filler.Get<LayoutItem>()!.Grow = 3,
        ["a member steps out of its group"] = panel => panel.Icon.Add<LayoutItem>(item => item.Ignore = true),
        ["a fitter is added"] = panel => panel.Plain.Add<SizeFitter>(fitter => fitter.FitWidth = true),
        ["a fitter is removed"] = panel => panel.Counter.Get<SizeFitter>()!.DestroyComponentNow(),
        ["a cell is added"] = panel => panel.Grid.AddChild("Cell").Rect(),
        ["a cell is destroyed"] = panel => panel.Grid.Transform.Child(1).GameObject.DestroyNow(),
        ["cells change places"] = panel => panel.Grid.Transform.Child(2).MakeFirstSibling(),
        ["a member moves to another group"] =
            panel => panel.Counter.Transform.SetParent(panel.Column.Transform, keepWorldPlacement: false),
        ["the column is stretched"] = panel => panel.Column.Rect().Stretch(10),
        ["the screen is resized"] = panel => panel.Resize(1600, 900),
        ["a text changes on a canvas that is off"] = panel =>
        {
            panel.Inner.Enabled = false;
            // Lets a frame pass with the canvas off, so that the text changes on a canvas already
            // left out of the layout.
            panel.Tracked.Frames();
            panel.Counter.Text = "999999";
            // A second frame passes after the change and could use up its mark without laying
            // anything out. The change must still be caught up on once the canvas is back on.
            panel.Tracked.Frames();
            panel.Inner.Enabled = true;
        },
        ["a text changes on a hidden branch"] = panel =>
        {
            // The same trap as with the canvas that is off, but here the branch is skipped because
            // its row is inactive.
            panel.Row.SetActive(false);
            panel.Tracked.Frames();
            panel.Counter.Text = "88888888";
            panel.Tracked.Frames();
            panel.Row.SetActive(true);
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_leaves_the_layout_that_a_full_pass_gives(string change)
    {
        var panel = new Panel(this);
        Engine.Frames(2);
        // The panel must start out settled, or a miss from building it would be blamed on the
        // change.
        Assert.Empty(LayoutCheck.MissedChanges());

        Steps[change](panel);
        // Exactly one frame: a layout that needs a second one to catch up counts as a miss.
        Engine.Frames();
        Assert.Empty(LayoutCheck.MissedChanges());
    }

    /// <summary>Scrolling moves the content alone, which marks nothing, but a recycling list must still fill its items.</summary>
    [Fact]
    public void A_recycling_grid_fills_what_scrolls_into_sight()
    {
        var view = Scroller(0);
        var grid = view.GameObject.Add<RecyclingGrid>(grid => (grid.Content, grid.CellSize) = (view.Content, new Vector2(100)));
        grid.Templates.Add(new Template("Cell", () => new GameObject("Cell")));
        grid.Init(100, (list, _) => list.NewItem("Cell"));
        Engine.Frames(2);

        // With two cells to a row, 100 items are 5000 high, and half of the 4700 that can scroll
        // is 2350. Rows 23 to 26 are then in sight, which are items 46 to 53.
        view.VerticalPosition = 0.5f;
        Engine.Frames();
        Assert.Empty(LayoutCheck.MissedChanges());
        Assert.Contains(grid.Shown(), item => item.Index == 50);
    }

    /// <summary>A column of a wrapped title, a row of an icon, a counter and a filler, and a grid, on a nested canvas.</summary>
    sealed class Panel
    {
        readonly TrackedLayoutTests _bench;

        public Panel(TrackedLayoutTests bench)
        {
            _bench = bench;
            var holder = bench.Box(100, 100, 600, 500);
            Inner = holder.Add<Canvas>();
            // Starts with no height and gets it from its fitter, so any change in a member's
            // height must travel up to the column.
            Column = bench.Box(0, 0, 300, 0, holder);
            Column.Add<StackLayout>(stack => (stack.Vertical, stack.Spacing, stack.Padding) = (true, 8, 10));
            Column.Add<SizeFitter>(fitter => fitter.FitHeight = true);
            Title = Text(Column, "A title", wrap: true);
            // The column sets the title's width and the wrapping then sets its height, so a longer
            // text affects the column through both.
            Title.GameObject.Add<LayoutItem>(item => item.Stretch = true);

            // As wide as the column's 300 less its padding of 10 on either side.
            Row = bench.Box(0, 0, 280, 60, Column);
            Row.Add<StackLayout>(stack => stack.Spacing = 4);
            Icon = bench.Box(0, 0, 40, 40, Row);
            Counter = Text(Row, "12", wrap: false);
            // Has no width of its own and takes what the icon, the counter and two gaps of 4 leave
            // of the row, so it shows at once when a neighbour changes size.
            Filler = bench.Box(0, 0, 0, 20, Row);
            Filler.Add<LayoutItem>(item => item.Grow = 1);
            Plain = bench.Box(0, 0, 10, 30, Column);
            Plain.Add<Label>(label => label.Text = "plain");

            Grid = bench.Box(320, 0, 250, 200, holder);
            Grid.Add<GridLayout>(grid => (grid.CellSize, grid.Spacing) = (new Vector2(60, 40), new Vector2(5)));
            // The cells start at 10 by 10, so the grid has to resize them to 60 by 40. The steps
            // reach for the children at 1 and 2, so at least three are needed.
            for (int i = 0; i < 5; i++) bench.Box(0, 0, 10, 10, Grid).Name = $"Cell {i}";
        }

        /// <summary>
        /// Lets a step run frames of its own between two changes, as the cases with a hidden branch
        /// or a canvas that is off do.
        /// </summary>
        public TestEngine Tracked => _bench.Engine;
        public Canvas Inner { get; }
        public GameObject Column { get; }
        public GameObject Row { get; }
        public GameObject Icon { get; }
        public GameObject Filler { get; }
        public GameObject Plain { get; }
        public GameObject Grid { get; }
        public Label Title { get; }
        public Label Counter { get; }

        public void Resize(int width, int height) => _bench.Engine.Host.Resize(width, height);

        /// <summary>
        /// Both directions are fitted, so a text resizes its box by itself unless a group stretches
        /// it.
        /// </summary>
        Label Text(GameObject parent, string text, bool wrap)
        {
            var box = _bench.Box(0, 0, 100, 30, parent);
            box.Add<SizeFitter>(fitter => (fitter.FitWidth, fitter.FitHeight) = (true, true));
            return box.Add<Label>(label => (label.Text, label.Wrap, label.FontSize) = (text, wrap, 20));
        }
    }
}
