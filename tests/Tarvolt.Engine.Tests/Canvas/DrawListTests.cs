/*
 * Checks what CanvasDrawList and SheetStore produce for a canvas: painted regions, vertices,
 * batches and garbage. Tests build the canvas with the bench's helpers, run a frame where layout
 * or text must settle, then call Rebuild, which leaves unpainted pictures for PaintPending. The
 * allocation tests do the same work once beforehand, so that first-time costs stay out of the
 * count.
 */
namespace Tarvolt.Engine.Tests;

public sealed class DrawListTests : CanvasBench
{
    const string RedSquare = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="red"/></svg>
        """;

    readonly CanvasDrawList _list = new();

    [Fact]
    public void A_sprite_is_rasterised_at_the_size_that_it_covers_on_screen()
    {
        Box(0, 0, 40, 40).Add<Image>().Sprite = Sprite.FromSvg("Square", RedSquare);
        Engine.Host.Resize(1920, 1080);
        Engine.Frames();
        // Forgets what was painted, so that Rebuild asks for the square again at the new size.
        SheetStore.DropAll();
        _list.Rebuild();

        var (region, pixels) = SheetStore.PaintPending().First();
        Assert.Same(_list.Batches[0].Sheet, region.Sheet);
        // 40 canvas units cover 60 pixels on this screen, a scale of 1.5.
        Assert.Equal((60, 60), (region.Width, region.Height));
        Assert.Equal([255, 0, 0, 255], pixels[^4..].ToArray());
    }

    [Fact]
    public void Painting_a_new_letter_leaves_little_garbage_for_a_race_to_collect()
    {
        var label = Box(0, 0, 600, 100).Add<Label>();
        label.Text = "A";
        Engine.Frames();
        SheetStore.DropAll();
        _list.Rebuild();
        // Painting "A" first gets one-time costs over with. The ten letters that follow are all
        // new, so each needs painting and may cost 512 bytes on average.
        Assert.Single(SheetStore.PaintPending());

        label.Text = "BCDEFGHIJK";
        Engine.Frames();
        _list.Rebuild();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(10, SheetStore.PaintPending().Count());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10 * 512);
    }

    /// <summary>
    /// Unreversed, the fill grows from the left, and the radial quarter is the upper right one.
    /// Reversed, the vertical fill hangs from the top (75 to 100) and the radial quarter is the
    /// upper left one.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, false, 0, 0, 25, 100)]
    [InlineData(FillMode.Vertical, true, 0, 75, 100, 25)]
    [InlineData(FillMode.Radial, false, 50, 50, 50, 50)]
    [InlineData(FillMode.Radial, true, 0, 50, 50, 50)]
    public void A_quarter_fill_covers_its_quarter(FillMode mode, bool reversed, float x, float y, float width, float height)
    {
        var image = Box(0, 0, 100, 100).Add<Image>();
        (image.Sprite, image.Fill, image.FillReversed, image.FillAmount) = (Sprite.White, mode, reversed, 0.25f);
        _list.Rebuild();

        var corners = _list.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        AssertNear(new Area(x, y, width, height), new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void A_steady_frame_with_a_running_clock_allocates_nothing_and_is_one_batch()
    {
        var row = Box(0, 0, 600, 100);
        row.Add<StackLayout>();
        row.Add<KeyFinger>().Keys = [Key.Space];
        Box(0, 0, 40, 40, row).Add<Image>().Sprite = Sprite.FromSvg("Square", RedSquare);
        var clock = Box(0, 0, 100, 40, row).Add<Label>(label => label.OutlineWidth = 0.1f);
        clock.GameObject.Add<Button>();
        Engine.Host.Input.SetKey(Key.Space, true);
        Pointer(PointerAction.Move, 320, 50);
        // The first round meets every text from 100 to 199, so the measured round repeats known
        // work.
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, _list.Batches.Length);

        void Play()
        {
            // The digits go through a stack buffer, because a string per frame would itself break
            // the zero allocation that is asserted.
            Span<char> digits = stackalloc char[3];
            for (int i = 100; i < 200; i++)
            {
                i.TryFormat(digits, out _);
                clock.SetText(digits);
                Engine.Frames();
                _list.Rebuild();
            }
        }
    }
}
