namespace Tarvolt.Content;

// Things that scroll. None has a size of its own: fill, dock or size it. A recycling view sizes its items.
public static partial class Ui
{
    /// <summary>Room around the items for their shadows, highlights and badges, which the mask would cut off.</summary>
    public const float ListPadding = 14;

    /// <summary>Scrolls a column or grid up and down, or a row sideways.</summary>
    public static GameObject Scroll(GameObject content) => Scroll<ScrollView>(content);

    /// <summary>The same with a scroll view of the game's own.</summary>
    public static GameObject Scroll<T>(GameObject content) where T : ScrollView, new() =>
        Scrolling<T>(content, horizontal: content.Get<StackLayout>() is { Vertical: false });

    /// <summary>A <see cref="RecyclingList"/> of rows as wide as itself.</summary>
    public static GameObject List(float rowHeight, params Template[] items) =>
        Recycling<RecyclingList>(new Vector2(0, rowHeight), horizontal: false, items);

    /// <summary>A <see cref="RecyclingList"/> of columns as tall as itself.</summary>
    public static GameObject SidewaysList(float columnWidth, params Template[] items) =>
        Recycling<RecyclingList>(new Vector2(columnWidth, 0), horizontal: true, items);

    /// <summary>A <see cref="RecyclingGrid"/> with as many columns as fit.</summary>
    public static GameObject CardGrid(float cellWidth, float cellHeight, params Template[] items) =>
        Recycling<RecyclingGrid>(new Vector2(cellWidth, cellHeight), horizontal: false, items);

    /// <summary>
    /// A <see cref="RecyclingGrid"/> that does not scroll but grows with its entries, as a section of a scrolling page.
    /// It is as wide as its column or, when sideways, one row tall until it is made taller.
    /// </summary>
    public static GameObject GridSection(float cellWidth, float cellHeight, bool sideways, params Template[] items)
    {
        var section = Box(0, sideways ? cellHeight + 2 * ListPadding : 0).Named("GridSection");
        section.Add<RecyclingGrid>(grid => SetUp(grid, section, new Vector2(cellWidth, cellHeight), sideways, items));
        return sideways ? section : section.Stretch();
    }

    static GameObject Recycling<T>(Vector2 cell, bool horizontal, Template[] items) where T : RecyclingView, new()
    {
        var content = Node("Content");
        return Scrolling<ScrollView>(content, horizontal).Having<T>(view => SetUp(view, content, cell, horizontal, items));
    }

    static void SetUp(RecyclingView view, GameObject content, Vector2 cell, bool horizontal, Template[] items)
    {
        (view.Content, view.CellSize, view.Horizontal, view.Templates) = (content.Rect(), cell, horizontal, [.. items]);
        (view.Spacing, view.Padding, view.CentersShortRun) = (new Vector2(Gap), ListPadding, horizontal);
    }

    static GameObject Scrolling<T>(GameObject content, bool horizontal) where T : ScrollView, new()
    {
        var rect = content.Unfitted(horizontal ? 1 : 0).Rect();
        rect.Pivot = Vector2.UnitY;
        (rect.AnchorMin, rect.AnchorMax) = horizontal ? (Vector2.Zero, Vector2.UnitY) : (Vector2.UnitY, Vector2.One);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);

        var thumb = Image(Skin.Rounded, 0, 0).Named("Thumb").Tinted(Palette.Mist, 0.5f).Having<ScrollThumb>();
        var track = Group(thumb).Named("Track")
            .Dock(horizontal ? Align.Bottom : Align.Right, 5, horizontal ? new(16, 2) : new(3, 14));
        return Group(Group(content).Named("Viewport").Masked(), track)
            .Named("Scroll")
            .Having<T>(view => (view.Content, view.Horizontal, view.Vertical) = (rect, horizontal, !horizontal));
    }
}
