/*
 * Checks how many glyphs warming a canvas leaves to be painted for a label that shows a single
 * digit. Each case has its own engine and canvas, and Dispose ends the engine.
 */
namespace Tarvolt.Engine.Tests;

public sealed class WarmingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the engine exists before the root object is made.
    /// </summary>
    readonly TestEngine _engine = new(new EngineSetup { HasWindow = true });
    readonly GameObject _root = new("Canvas");

    public WarmingTests()
    {
        _root.Add<Canvas>();
        _root.Add<CanvasScaler>();
        _engine.Host.Resize(1280, 720);
        _engine.Frames();
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>A counter's digits are ready before it first counts; a countdown's huge ones are painted as they are shown.</summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(160, true)]
    public void Warming_a_number_paints_every_digit_unless_the_number_is_large(float fontSize, bool onlyItsOwn)
    {
        var rect = _root.AddChild("Number").Rect();
        rect.Size = new Vector2(400, 200);
        rect.GameObject.Add<Label>(label => (label.Text, label.FontSize) = ("3", fontSize));
        // Empties the sheets first, so that the count below covers only what Warm asks for.
        SheetStore.DropAll();

        CanvasDrawList.Warm(_root);

        int painted = SheetStore.PaintPending().Count();
        if (onlyItsOwn) Assert.Equal(1, painted);
        else Assert.True(painted >= 10, $"only {painted} glyphs were painted");
    }
}
