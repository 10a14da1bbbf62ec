/*
 * Leaves one widget bright by surrounding it with four solid shades. On creates the shades and the
 * frame, and OnAfterFrame anchors them anew around the target, so they follow it when it moves or
 * the screen changes size. Marks are children of the frame and travel with it.
 */
namespace Tarvolt.Content;

/// <summary>Dims and blocks the whole screen but for one widget, and keeps its frame around that widget.</summary>
public sealed class Spotlight : Component
{
    const float Clearance = 10;

    public LayoutRect target = null!;
    public LayoutRect frame = null!;

    /// <summary>Below, above, left and right of the target.</summary>
    public List<LayoutRect> shades = [];

    public static GameObject On(Component widget, params GameObject[] marks) => Ui.Group().With<Spotlight>(light =>
    {
        light.target = widget.Rect();
        return
        [
            .. Enumerable.Range(0, 4)
                .Select(_ => Ui.Group().On(Sprite.White).Tinted(Palette.Dim, 0.7f).Solid().AddedTo(light.shades)),
            Ui.Group([Ui.Highlight(), .. marks]).Named("Frame").As(out light.frame),
        ];
    });

    protected override void OnAfterFrame()
    {
        var screen = this.Rect();
        // Turns the target's corners into fractions of this screen, widened by Clearance. On a
        // 1000 by 500 screen, a target from (400, 200) to (500, 260) gives (0.39, 0.38) and (0.51,
        // 0.54).
        var min = (screen.ToLocal(target.ScreenArea.Min) - screen.Area.Min - new Vector2(Clearance)) / screen.Size;
        var max = (screen.ToLocal(target.ScreenArea.Max) - screen.Area.Min + new Vector2(Clearance)) / screen.Size;
        Span(frame, min, max);
        Span(shades[0], Vector2.Zero, new(1, min.Y));
        Span(shades[1], new(0, max.Y), Vector2.One);
        // The side shades stop at the target's height, since an overlap with the lower and upper
        // ones would dim twice.
        Span(shades[2], new(0, min.Y), new(min.X, max.Y));
        Span(shades[3], new(max.X, min.Y), new(1, max.Y));
    }

    static void Span(LayoutRect rect, Vector2 min, Vector2 max) => (rect.AnchorMin, rect.AnchorMax) = (min, max);
}
