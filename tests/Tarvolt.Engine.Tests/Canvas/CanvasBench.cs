namespace Tarvolt.Engine.Tests;

/// <summary>A run with one root canvas, and short ways to build on it and poke at it.</summary>
public abstract class CanvasBench : IDisposable
{
    protected CanvasBench()
    {
        Root = new GameObject("Canvas");
        Root.Add<Canvas>();
        Root.Add<CanvasInput>();
        Root.Add<CanvasScaler>();
    }

    protected TestEngine Engine { get; } = new();
    protected GameObject Root { get; }

    public void Dispose() => Engine.Dispose();

    /// <summary>A rectangle placed from its parent's lower left corner.</summary>
    protected GameObject Box(float x, float y, float width, float height, GameObject? parent = null)
    {
        var rect = (parent ?? Root).AddChild("Box").Rect();
        rect.Size = new Vector2(width, height);
        rect.Pin(Vector2.Zero, new Vector2(x, y));
        return rect.GameObject;
    }

    protected void Pointer(PointerAction action, float x, float y, int id = PointerInput.MouseId, float wheel = 0)
    {
        Engine.Host.Input.Add(new PointerInput(id, action, new Vector2(x, y), new Vector2(0, wheel)));
        Engine.Frames();
    }

    protected void Click(float x, float y)
    {
        Pointer(PointerAction.Down, x, y);
        Pointer(PointerAction.Up, x, y);
    }

    /// <summary>A 200 by 300 vertical scroll view in the lower left corner of the screen.</summary>
    protected ScrollView Scroller(float contentHeight)
    {
        var viewport = Box(0, 0, 200, 300);
        viewport.Add<Mask>();
        var content = Box(0, 0, 200, contentHeight, viewport).Rect();
        content.Pin(Vector2.UnitY, Vector2.Zero);
        return viewport.Add<ScrollView>(view => (view.Content, view.Vertical) = (content, true));
    }

    protected static void AssertNear(Area expected, Area actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f,
            $"{expected} is not {actual}");
}
