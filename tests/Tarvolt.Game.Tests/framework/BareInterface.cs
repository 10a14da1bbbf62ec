/*
 * Builds the smallest interface the framework tests need: a screen with canvas and input, and
 * boxes or buttons placed on it. Screen comes first, since Box and Button need a parent, and
 * Centre then tells where to point the mouse.
 */
namespace Tarvolt.Game.Tests;

/// <summary>Unstyled canvases and widgets, so that the framework is tested apart from the game's screens.</summary>
static class BareInterface
{
    public const float AnimationSeconds = 0.2f;

    /// <summary>Long enough for any show or hide made here to end.</summary>
    public const float SettleSeconds = 0.4f;

    public static GameObject Screen(string name = "Screen", Transform? parent = null)
    {
        var screen = new GameObject(name, parent);
        screen.Rect().Stretch();
        screen.Add<Canvas>();
        screen.Add<CanvasInput>();
        // Only a root screen gets a scaler; a nested one is already scaled by its parent.
        if (parent is null) screen.Add<CanvasScaler>();
        return screen;
    }

    public static GameObject Box(GameObject parent, string name, Vector2 position = default, float size = 80f)
    {
        var box = parent.AddChild(name);
        // The position is an offset from the middle of the parent, so the default puts a box at
        // its centre.
        box.Rect().Pin(new Vector2(0.5f), position);
        box.Rect().Size = new Vector2(size);
        return box;
    }

    public static GameObject Button(GameObject parent, string name, Action clicked, float x = 0f)
    {
        var button = Box(parent, name, new Vector2(x, 0f));
        button.Add<Button>().Clicked += clicked;
        return button;
    }

    public static void Animate(VisibilityBehavior show, VisibilityBehavior hide)
    {
        // Showing and hiding take equally long, so one settle time, twice the animation, covers
        // both.
        show.Animation.Scale = new TweenScale { Enabled = true, Duration = AnimationSeconds };
        hide.Animation.Scale = new TweenScale { Enabled = true, Duration = AnimationSeconds };
    }

    public static Vector2 Centre(GameObject widget) => widget.Rect().ScreenArea.Center;
}
