namespace Tarvolt.Content;

/// <summary>
/// The widget kit. Every method makes an object that can be nested in another, so a screen's code has the shape of the screen.
/// Lengths are canvas units, of which the screen has at least 1280 by 720.
/// </summary>
public static partial class Ui
{
    /// <summary>Between the screen's edge and what is pinned to it.</summary>
    public const float Margin = 24;

    public const float Gap = 12;

    /// <summary>The strip along the top of a view, for its title and the currencies.</summary>
    public const float HeaderHeight = 84;

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static GameObject Group(params GameObject[] children) => Node("Group").With(children).Fill();

    /// <summary>An invisible rectangle whose children are centred in it unless they are placed.</summary>
    public static GameObject Box(float width, float height, params GameObject[] children) =>
        Node("Box").Sized(width, height).With(children);

    public static GameObject Panel(float width, float height, params GameObject[] children) =>
        Box(width, height, children).Named("Panel").On(Skin.Panel).Solid();

    public static GameObject Plate(float width, float height, params GameObject[] children) =>
        Box(width, height, children).Named("Plate").On(Skin.Plate);

    public static GameObject Well(float width, float height, params GameObject[] children) =>
        Box(width, height, children).Named("Well").On(Skin.Well);

    /// <summary>Children from left to right. It is as large as they are, unless it is given a size.</summary>
    public static GameObject Row(params GameObject[] children) => Stack("Row", vertical: false, children);

    /// <summary>Children from top to bottom. It is as large as they are, unless it is given a size.</summary>
    public static GameObject Column(params GameObject[] children) => Stack("Column", vertical: true, children);

    /// <summary>Equal cells in rows. With no columns given, give it a width and it holds as many as fit.</summary>
    public static GameObject Grid(int columns, float cellWidth, float cellHeight, params GameObject[] children) => Node("Grid")
        .Having<GridLayout>(grid => (grid.Columns, grid.CellSize, grid.Spacing) = (columns, new(cellWidth, cellHeight), new(Gap)))
        .Fitted()
        .With(children);

    /// <summary>Extra room in a row or column.</summary>
    public static GameObject Space(float length) => Box(length, length).Named("Space");

    /// <summary>Takes the room that is left in a row or column, pushing its neighbours apart.</summary>
    public static GameObject Spacer() => Space(0).Grow();

    /// <summary>A thin line across a column.</summary>
    public static GameObject Divider() => Image(Sprite.White, 0, 2).Named("Divider").Tinted(Color.White, 0.1f).Stretch();

    public static GameObject Image(Sprite? sprite, float width, float height) => Box(width, height).Named("Image").On(sprite);

    /// <summary>A square picture that keeps its proportions. With no name it is empty until the game fills it.</summary>
    public static GameObject Icon(string? sprite, float size = 48) => Picture(sprite, size, size);

    /// <summary>A picture fitted into a box. With no name it is empty until the game fills it.</summary>
    public static GameObject Picture(string? sprite, float width, float height) => Box(width, height)
        .Named(sprite ?? "Icon")
        .Having<Image>(image => (image.Sprite, image.KeepAspect) = (sprite is null ? null : Skin.Named(sprite), true));

    /// <summary>A soft light to put behind a prize.</summary>
    public static GameObject Glow(float size, Color color) => Image(Skin.Glow, size, size).Named("Glow").Tinted(color);

    /// <summary>Slowly turning rays around a glow, to put behind a big prize.</summary>
    public static GameObject Sunburst(float size, Color color) => Box(size, size,
        Image(Skin.Sunburst, size, size).Tinted(color, 0.55f).Spinning(-14),
        Glow(size * 0.75f, color with { A = 0.8f })).Named("Sunburst");

    static GameObject Node(string name) => new GameObject(name).Rect().GameObject;

    static GameObject Stack(string name, bool vertical, GameObject[] children) =>
        Node(name).Having<StackLayout>(stack => (stack.Vertical, stack.Spacing) = (vertical, Gap)).Fitted().With(children);

    static GameObject Fitted(this GameObject node) =>
        node.Having<SizeFitter>(fitter => fitter.FitWidth = fitter.FitHeight = true);
}
